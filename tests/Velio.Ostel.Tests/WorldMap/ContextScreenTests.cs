/*
 * Checks the screen that shows a level's text as slides, with an optional action button. Opened
 * with a level id it can complete that level, either on opening or on a press of the button when
 * it has an action; opened with text alone it completes nothing. The tests open the screen with
 * their own texts and actions, then read slides, stars, alerts and opened addresses. One plays the
 * six shipped levels and starts the game a second time to see what was kept.
 */
using Velio.Navigation;
using Velio.RegionMap;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class ContextScreenTests
{
    private const string Address = "https://example.org/";

    [Theory]
    [InlineData("pt-BR", true)]
    [InlineData("en-US", false)]
    public void Every_shipped_level_gives_three_stars_with_or_without_a_camera(string locale, bool hasCamera)
    {
        using var folder = new TempFolder();
        string[] levels = ["31", "32", "33", "34", "35", "36"];
        // This block must end before the next driver starts, because the second game takes the
        // sign-in and progress from the same folder.
        using (var game = new GameDriver(locale, folder.Path))
        {
            game.Camera.Devices = hasCamera ? game.Camera.Devices : [];
            game.SignInAsNewPlayer(levelsCompleted: 30);
            foreach (var level in levels)
                game.CompleteContextLevel(level, "Plant a tree");
            Assert.Single(game.Platform.OpenedUrls);
            Assert.Empty(game.MissingThings);
        }

        using var nextDay = new GameDriver(locale, folder.Path);
        nextDay.UntilSignedIn();
        Assert.All(levels, level => Assert.Equal(3, Stars(level)));
        Assert.Equal("Plant a tree", UserSurveyDataController.GetUserAnswerOnSurvey("32"));
        Assert.Equal(Routes.Storytelling, nextDay.Screen);
    }

    [Fact]
    public void A_library_text_is_cut_at_blank_lines_and_completes_nothing()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        // The run of blank lines before C makes one cut and no empty slide, while the single line
        // break further down makes none.
        game.Open(Routes.Context, new ContextScreenNavProps(Header: "Card", Title: "Water", Text: "A\n\nB\n\n\n\nC"));
        Assert.Equal(("Card", "Water"), (game.TextOf("SectorTitle"), game.TextOf("ContentTitle")));
        Assert.False(game.CanClick("LeftArrow") || game.IsShowing("VideoButton"));
        Assert.True(game.Find("ContentDescription").Get<Text>().IsRich);
        Assert.Equal(["A", "B", "C"], game.ReadSlides());
        // ReadSlides ends on the last slide, so one step back shows B.
        game.Click("LeftArrow");
        Assert.Equal("B", game.TextOf("ContentDescription"));
        game.StepBack();

        game.Open(Routes.Context, new ContextScreenNavProps(Text: "One\nslide"));
        Assert.Equal("One\nslide", game.TextOf("ContentDescription"));
        Assert.DoesNotContain(["ContentTitle", "Context/Pagination", "LeftArrow", "RightArrow"], game.IsShowing);
        Assert.Empty(game.Network.BodiesSentTo("/levels"));
    }

    /// <summary>
    /// The text is cut into slides before the answer is put in, so a blank line typed by the player
    /// stays on its slide. A {0} inside the answer is not replaced again, and {1} and single braces
    /// stay as they are, which string.Format would reject.
    /// </summary>
    [Theory]
    [InlineData("<b>{0}</b> {", "You wrote: <b>{0}</b> {.")]
    [InlineData("Save\n\nwater", "You wrote: Save\n\nwater.")]
    [InlineData(null, "You wrote: .")]
    public void The_follow_up_quotes_the_answer_as_typed_and_leaves_other_braces(string? answer, string firstSlide)
    {
        using var game = PlayerWith(levelsCompleted: 32);
        if (answer is not null)
            UserSurveyDataController.UserSurveysData.answeredSurveys.Add(new("32", "?", answer));
        game.Open(Routes.Context, new ContextScreenNavProps("33", Text: "You wrote: {0}.\n\n{1} }"));
        Assert.Equal(3, Stars("33"));
        // Rich text is off once an answer is quoted, so tags typed by the player appear as plain
        // characters.
        Assert.False(game.Find("ContentDescription").Get<Text>().IsRich);
        Assert.Equal([firstSlide, "{1} }"], game.ReadSlides());
    }

    /// <summary>
    /// Missing content gives an alert and one star instead of three. An extra value that is no
    /// number, such as "soon", does not lock the link, and an unknown type still gives three stars
    /// but opens nothing.
    /// </summary>
    [Theory]
    [InlineData("Video", "", null, 1, true, false)]
    [InlineData("Link", null, "0", 1, true, false)]
    [InlineData("Link", Address, "soon", 3, false, true)]
    [InlineData("Dance", Address, null, 3, false, false)]
    public void A_press_completes_the_level(string type, string? link, string? extra, int stars, bool isMissing, bool opens)
    {
        using var game = WithAction(new ActionButtonData(type, link, extra));
        Assert.Equal(0, Stars("31"));
        game.Click("VideoButton");
        if (isMissing)
            game.AssertAlert("minigame_context_alert_title_missingcontent");
        Assert.Equal((stars, Routes.Context, false), (Stars("31"), game.Screen, game.HasAlert));
        Assert.Equal(opens ? [Address] : [], game.Platform.OpenedUrls);
    }

    [Fact]
    public void A_link_stays_shut_until_whole_days_have_passed_since_the_registration()
    {
        using var game = WithAction(new ActionButtonData("Link", Address, "7"));
        // Only whole days count: after 3.4 days 7 - 3 = 4 remain, after 6.8 days 7 - 6 = 1. The
        // last advance reaches 10.2 days, so the next press opens the link.
        foreach (var daysToGo in (int[])[7, 4, 1])
        {
            game.Click("VideoButton");
            Assert.EndsWith($"Days to go: {daysToGo}.", game.UntilAlert().Description);
            game.AnswerAlert();
            game.WallClock.Advance(TimeSpan.FromDays(3.4));
        }
        // The level already has its three stars from pressing while the link was shut.
        Assert.Equal(3, Stars("31"));
        Assert.Empty(game.Platform.OpenedUrls);

        game.Click("VideoButton");
        Assert.Equal([Address], game.Platform.OpenedUrls);
    }

    private static GameDriver WithAction(ActionButtonData action)
    {
        var game = PlayerWith(levelsCompleted: 30);
        game.Open(Routes.Context, new ContextScreenNavProps("31", Text: "Try it", ButtonInputData: Json.Write(action)));
        return game;
    }

    /// <summary>
    /// Levels 31 to 33 lie in sector 7 and 34 to 36 in sector 8; an id outside these sectors makes
    /// Single throw.
    /// </summary>
    private static int Stars(string levelId) => GameDataController
        .GetLevelsGameDataFromSector(int.Parse(levelId) < 34 ? "7" : "8")
        .Single(level => level.LevelData.Id == levelId).StarResult;
}
