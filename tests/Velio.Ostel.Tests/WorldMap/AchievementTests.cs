/*
 * Checks the achievements screen and AchievementManager against goals that need a number of stars
 * in the first region. WithGoals signs in a player with six stars there and swaps the shipped
 * goals for the test's own; results added later move goals past their threshold. One test keeps
 * the shipped goals instead and plays the full campaign against them.
 */
using Velio.Achievements;
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class AchievementTests
{
    [Fact]
    public void Rows_are_sorted_by_id_as_text_and_judged_afresh_at_each_showing()
    {
        using var game = WithGoals(Stars("2", 6), Stars("10", 3), Stars("1", 10));
        game.OpenFromHome(Routes.Achievements);
        // As text, "10" sorts before "2". With six stars the goals for 3 and 6 are earned, and the
        // one for 10 stands at 6 / 10 = 0.6.
        Assert.Equal([("1", false), ("10", true), ("2", true)], Rows(game));
        Assert.Equal(("1", 0.6f, false), Extended(game));

        game.Click(game.All("Achievement").ElementAt(1));
        Assert.Equal(("10", 1, true), Extended(game));

        game.BackToHome();
        // Four more stars make ten, just enough for goal 1. The screen has to be opened again to
        // show it.
        GameDataController.UserGameData.AddLevelComplete("3", 4);
        game.OpenFromHome(Routes.Achievements);
        Assert.All(Rows(game), row => Assert.True(row.IsEarned));
        Assert.Equal(("1", 1, true), Extended(game));
    }

    [Fact]
    public void Goals_met_since_the_setup_are_unlocked_last_first()
    {
        using var game = WithGoals(Stars("a", 7), Stars("b", 3), Stars("c", 99), Stars("d", 9));
        // Setup already unlocks b, as 6 stars are more than 3, so b does not count as new. The
        // next level brings 9 stars, which meets a and d but not c.
        AchievementManager.Setup();
        GameDataController.UserGameData.AddLevelComplete("3", 3);

        Assert.Equal(2, AchievementManager.CheckUnlocking());

        Assert.Equal(["b", "d", "a"], AchievementManager.UnlockedAchievements.Select(goal => goal.Id));
        Assert.False(AchievementManager.IsAchievementUnlocked("c"));
        Assert.Equal(0, AchievementManager.CheckUnlocking());
    }

    [Fact]
    public void The_whole_campaign_with_three_extra_rounds_earns_every_shipped_achievement()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 36);
        GameDataController.UserGameData.AddLevelComplete("2", 6);

        AchievementManager.Setup();

        // Guards the next check, which would also pass if no achievements had been loaded.
        Assert.NotEmpty(AchievementManager.UnlockedAchievements);
        Assert.Empty(AchievementManager.LockedAchievements);
    }

    /// <summary>
    /// The condition type keeps its default, which judges stars in the region named by the
    /// secondary value.
    /// </summary>
    private static AchievementData Stars(string id, int needed) =>
        new() { Id = id, AchievementName = id, RequiredConditionValue = needed, RequiredConditionSecondaryValue = 1 };

    /// <summary>A player with six stars in the first region.</summary>
    private static GameDriver WithGoals(params AchievementData[] goals)
    {
        var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 2);
        var content = GameDataController.GameContent;
        // Fill takes a whole pack, so the current map is handed over again to keep the levels.
        content.Fill(new GameContent.ContentPack { MapContent = content.MapContent, Achievements = goals });
        return game;
    }

    private static List<(string Name, bool IsEarned)> Rows(GameDriver game) =>
    [
        .. game.All("Achievement")
            .Select(row => (row.Find<Text>("AchievementNameText").Value, row.Find("AchievementCompletedMarker").IsActive)),
    ];

    /// <summary>
    /// Reads the detail panel. The cast needs the achievements screen to be the current one and
    /// throws otherwise.
    /// </summary>
    private static (string Title, float Fill, bool IsGolden) Extended(GameDriver game) => (
        game.TextOf("achTitle"),
        game.Find("progBarFill").Get<Graphic>().FillAmount,
        game.Find("achMedalIcon").Get<Image>().Color == ((AchievementsScreen)game.Router.CurrentScreen!).AchMedalCompleteColor);
}
