/*
 * Signs in a player with three completed levels and 40 coins, switches to Portuguese through the
 * settings screen and checks both sides of the reload: a level's name must differ afterwards,
 * while completed levels, points and coins must be equal.
 */
using Velio.Localization;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.Ostel.Tests.PlayerData;

public sealed class LanguageChangeTests
{
    [Fact]
    public void A_change_of_language_reloads_the_content_and_keeps_the_players_progress()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 3, coins: 40);
        var record = GameDataController.UserGameData;
        // The levels are joined into text and the numbers copied, so this snapshot cannot change
        // along with the record. The record itself is fetched again after the switch, which keeps
        // the check valid even if the reload puts a new object in its place.
        var progress = (Entries: string.Join(' ', record.levelsCompleted), record.points, record.coins);
        var englishName = MapContent.Current.LevelCollection.GetLevelById("1").Name;
        Assert.True(GameDataController.IsLevelComplete("3"));

        game.WalkHome();
        game.UntilScreen(Routes.Map);
        game.Click("SettingsButton");
        game.Click("LanguageButton");
        game.Click("pt-BR");
        game.UntilScreen(Routes.Settings);

        record = GameDataController.UserGameData;
        Assert.Equal(progress, (string.Join(' ', record.levelsCompleted), record.points, record.coins));
        Assert.True(GameDataController.IsLevelComplete("3") && GameDataController.IsLevelUnlocked("4"));
        Assert.Equal("pt-BR", LocalizationHelper.CurrentLanguage);
        Assert.NotEqual(englishName, MapContent.Current.LevelCollection.GetLevelById("1").Name);
    }
}
