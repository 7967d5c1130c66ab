/*
 * Pours every shipped text of one language into the labels that show it and collects those that do
 * not fit. Each test takes the game to a screen, Pour puts the texts through the labels found
 * there, and AssertAllFit reports the faults at the end. The order matters: a label can be filled
 * only while its screen is open, so navigation and pouring alternate. The two sealed classes at
 * the end run the same tests in Portuguese and English.
 */
using System.Text.Json.Nodes;
using Velio.Alert;
using Velio.MiniGames;
using Velio.MiniGames.SeteErros;
using Velio.Navigation;
using Velio.RegionMap;
using Velio.RegionMap.Data;
using Velio.StoryTelling;
using Velio.Theme;

namespace Velio.Ostel.Tests.Content;

/// <summary>The tours show a sample of the texts. Here every one is poured into the label that shows it.</summary>
public abstract class TextFitTests : IDisposable
{
    private readonly string _locale;
    private readonly GameDriver _game;
    private readonly GameContent.ContentPack _pack;
    /// <summary>
    /// Collected instead of asserted at once, so one run names every text that is too long.
    /// </summary>
    private readonly List<string> _faults = [];

    protected TextFitTests(string locale)
    {
        (_locale, _game) = (locale, new GameDriver(locale));
        // Read from the asset file itself, so the texts poured come straight from the pack of the
        // locale under test.
        _pack = Json.Read<GameContent.ContentPack>(ReadAsset($"game-content/{locale}/game-content.json"));
        // Progress and coins are given up front, because the tests walk to later places and open a
        // gift without playing for them.
        _game.SignInAsNewPlayer(levelsCompleted: 30, coins: 100);
    }

    private List<LevelData> Levels => _pack.MapContent.LevelCollection.Levels;

    [Fact]
    public void The_names_and_stories_of_the_map_fit()
    {
        var (regions, sectors) = (_pack.MapContent.RegionCollection.Regions, _pack.MapContent.SectorCollection.Sectors);
        _game.EnterPlace(_game.Find("OnboardingArea"));
        Pour(regions.Select(region => region.Name), "NameContainer/Title", "PlateText");
        _game.EnterPlace(_game.Find("Region1"));
        Pour(sectors.Select(sector => sector.Name), "SectorName", "NameContainer/Title");
        _game.Click("LevelsMapButton");
        _game.UntilScreen(Routes.LevelsMap);
        // Called on the map of levels and again after walking to a sector, since the same label
        // names then lead to the labels of another screen.
        PourCaptions();
        _game.Click("regionInfoBtn");
        _game.UntilScreen(Routes.RegionIntro);
        // The screen is reached before its text appears, so the label is awaited separately.
        _game.Until(() => _game.IsShowing("PageText"));
        Pour(Pages(_pack.MidStories), "PageText");
        _game.ReadStory();
        _game.WalkToSector("1");
        PourCaptions();
        // Opened by route instead of being earned. One story screen is enough for all four
        // stories, as they share the page label.
        Open(Routes.Storytelling, new StoryTellingNavigationProps(StoryPaths.Final, ""));
        Pour(Pages(_pack.InitialStorytelling, _pack.FinalStorytelling, _pack.NavigationStory, _pack.GachaStory), "PageText");

        AssertAllFit();

        void PourCaptions()
        {
            Pour(sectors.Select(sector => sector.Name), "SectorName");
            Pour(sectors.Select(sector => sector.Description), "SectorDescription");
            Pour(Levels.Select(level => level.Name), "LevelName");
        }
    }

    [Fact]
    public void What_the_minigames_say_fits()
    {
        // Context levels are read and not played; the test of the collections pours their texts.
        var played = Levels.Where(level => level.MiniGameType != Routes.Context).ToList();
        // The feedback texts lie inside the level's game data, which is itself JSON and has to be
        // read on its own.
        var errors = played.Where(level => level.MiniGameType == "7Erros")
            .SelectMany(level => Json.Read<SeteErrosInputData>(level.GameData).Entries);
        _game.OpenLevel("2");
        _game.Until(() => _game.IsSpeakerOpen);
        Pour(played.Select(level => level.Speaker), "speakerNameText");
        // The closing text is spoken in the same box as the description, so it is measured there
        // too.
        Pour(played.SelectMany(level => level.Description.Append(level.ClosingText)), "textBoxText");
        Pour(errors.Select(error => error.FeedbackText), "textBoxText");
        _game.HearSpeaker();
        Open(Routes.Settings);
        _game.Click("TutorialButton");
        _game.UntilScreen(Routes.Tutorial);
        Pour(_pack.Tutorials.SelectMany(tutorial => tutorial.Screens).Select(page => page.Description), "Page/Description");
        // One made-up card is enough to bring up the button and the card's text box; the real
        // texts are poured in afterwards.
        Open(Routes.MiniGameFeedbackInfoCards, new MiniGameFeedbackPanelData { MinigameID = "2", FeedbackTexts = ["card"] });
        _game.Click("CardBtn");
        // The card takes time to open, and its text is measured only once it can be clicked.
        _game.Until(() => _game.CanClick("CardDescriptionBtn"));
        Pour(played.SelectMany(level => level.ClosingCards), "CardDescTextBoxText");
        Open(Routes.MiniGameFeedback, new MiniGameFeedbackPanelData { MinigameID = "2" });
        Pour(played.Select(level => level.Name), $"{Routes.MiniGameFeedback}/Title");

        AssertAllFit();
    }

    [Fact]
    public void The_collections_and_the_context_levels_fit()
    {
        var cards = _pack.LibraryData.Cards.Concat(_pack.LibraryData.UnlockableCards).ToList();
        _game.OpenFromHome(Routes.Achievements);
        // Each name appears in two labels, which can differ in size, so it has to fit both.
        Pour(_pack.Achievements.Select(each => each.AchievementName), "AchievementNameText", "achTitle");
        Pour(_pack.Achievements.Select(each => each.ShortDescription), "AchievementDescText");
        Pour(_pack.Achievements.Select(each => each.FullDescription), "achDesc");
        _game.BackToHome();
        _game.OpenFromHome(Routes.Gacha);
        // The item box exists only while an award is shown, so a gift is opened first and the box
        // closed before going home.
        _game.OpenGift();
        Pour(_pack.GachaData.UniqueAwards.Select(award => award.Title), "ItemViewBox_title");
        Pour(_pack.GachaData.UniqueAwards.Select(award => award.Description), "ItemViewBox_descText");
        _game.CloseAwardBox();
        _game.BackToHome();
        _game.OpenFromHome(Routes.Library);
        Pour(cards.Select(card => card.Title), "LibraryCard/Text");
        _game.Click("LibraryCard");
        _game.UntilScreen(Routes.Context);
        Pour(cards.Select(card => card.Title), "SectorTitle");
        // Blank lines divide a description into paragraphs, and each paragraph is measured by
        // itself.
        Pour(cards.SelectMany(card => card.Description.Split("\n\n")), "ContentDescription");

        var read = Levels.Where(level => level.MiniGameType == Routes.Context).ToList();
        _game.StepBack();
        _game.BackToHome();
        // The first context level stands for all of them, because they share one screen.
        _game.WalkToLevel(read[0].Id);
        Pour(read.Select(level => level.Name), "SectorTitle");
        Pour(read.SelectMany(level => level.Description[0].Split("\n\n")), "ContentDescription");

        AssertAllFit();
    }

    [Fact]
    public void Every_alert_fits()
    {
        // Finds the entries as the only array in the locale file, whatever its member is called;
        // Single throws if there is another or none.
        var table = JsonNode.Parse(ReadAsset($"locales/{_locale}.json"))!.AsObject().Select(pair => pair.Value)
            .OfType<JsonArray>().Single().ToDictionary(entry => (string)entry!["Key"]!, entry => (string)entry!["Value"]!);
        // A question with a title, a text and a banner puts all the labels needed below on the
        // screen.
        Alerts.Confirm("Title", "Text", () => { }, AlertBanner.Error);
        _game.UntilAlert();

        Pour(Texts("_alert_title_"), "AlertComponent/Title");
        Pour(Texts("_alert_btn_"), "AlertButton/Label");
        // This part of the key also occurs in those of titles and buttons, so their texts go
        // through the description as well.
        Pour(Texts("_alert_"), "AlertComponent/Description");

        AssertAllFit();

        IEnumerable<string> Texts(string keyPart) => table.Where(pair => pair.Key.Contains(keyPart)).Select(pair => pair.Value);
    }

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    private static string ReadAsset(string path) => File.ReadAllText(Path.Combine(Repository.Assets, path));

    private static IEnumerable<string> Pages(params StoryTellingData[] stories) =>
        stories.SelectMany(story => story.StorytellingSteps).Select(step => step.Text);

    /// <summary>
    /// Goes straight to a route with its props written as JSON, or with null when there are none,
    /// and returns once the screen is there.
    /// </summary>
    private void Open(string route, object? props = null)
    {
        _game.Router.NavigateTo(route, props is null ? null : Json.Write(props));
        _game.UntilScreen(route);
    }

    /// <summary>A text fits when it is whole, at a readable size, and needs no scrolling.</summary>
    private void Pour(IEnumerable<string> texts, params string[] labelPaths)
    {
        // An empty list would leave nothing to measure and let the test pass.
        Assert.NotEmpty(texts);
        foreach (var label in labelPaths.Select(path => _game.Find(path).Get<Text>()))
        {
            // Only a label that grows with its text can push a page into scrolling. For the others
            // page stays null, and the comparison with MaxOffset is then false.
            var page = label.Node.TryGet<SizeFitter>() is null ? null : label.Node.TryGetInParents<ScrollView>();
            foreach (var text in texts)
            {
                label.Value = text;
                // The overflow and the fitted size belong to the last layout, so it has to run
                // after each new text and before the check.
                _game.Stage.UpdateLayout();
                // An offset of up to 1 is tolerated, so rounding in the layout does not count as
                // scrolling.
                if (label.Overflows || label.FittedFontSize < TypeSize.Small || page?.MaxOffset > 1)
                    _faults.Add($"{label.Node.Name} at size {label.FittedFontSize}: \"{text}\"");
            }
        }
    }

    /// <summary>
    /// Has to come last in each test, since Pour by itself only notes the faults.
    /// </summary>
    private void AssertAllFit() => Assert.True(_faults.Count == 0, string.Join('\n', _faults));
}

/// <summary>
/// xUnit runs inherited tests for each concrete class, so another language needs just one more line
/// like this.
/// </summary>
public sealed class PortugueseTextFitTests() : TextFitTests("pt-BR");

public sealed class EnglishTextFitTests() : TextFitTests("en-US");
