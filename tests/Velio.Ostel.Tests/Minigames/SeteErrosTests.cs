/*
 * Plays the seven-errors game from start to record: wins, quits, restarts, replays and levels that
 * cannot be played. The constructor signs a player in; a test then starts a level, taps spots by
 * their node names and hears or skips the speaker's text after each. Most checks end at the record
 * posted to the back end, which SingleRecord fetches and AnswersOf reduces to the alt texts of the
 * errors found. LeaveBy goes through the pause menu for tests that stop early.
 */
using System.Text.Json.Nodes;
using Velio.MiniGames;
using Velio.MiniGames.SeteErros;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class SeteErrosTests : IDisposable
{
    private readonly GameDriver _game = new();

    public SeteErrosTests() => _game.SignInAsNewPlayer();

    /// <summary>
    /// Taken from the shipped levels, so a new level of this type is tested without a change here.
    /// </summary>
    public static TheoryData<string> Levels =>
        [.. GameDriver.ShippedLevels().Where(level => level.MiniGameType == Routes.SeteErros).Select(level => level.Id)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void Finding_all_seven_errors_wins_three_stars_and_posts_one_record(string levelId)
    {
        var screen = _game.StartLevel<SeteErrosScreen>(levelId);
        Assert.Equal(7, screen.GameProgressMarkerBar.Markers.Count);

        _game.WinLevel();

        var record = SingleRecord(MiniGameEndReason.Victory, stars: 3);
        // Both sides are sorted because the order in which WinLevel finds the errors need not be
        // that of the entries.
        Assert.Equal(screen.InputData.Entries.Select(entry => entry.AltText).Order(), AnswersOf(record).Order());
        Assert.Equal(3, GameDataController.GetLevelStarResult(levelId));
        Assert.Equal(NavigationDefinition.MapScene, _game.Stage.SceneName);
        Assert.Empty(_game.MissingThings);
    }

    [Fact]
    public void An_error_is_put_right_and_counted_once_and_a_quit_posts_the_taps_so_far()
    {
        var screen = _game.StartLevel<SeteErrosScreen>("1");
        var lamp = _game.Find("lamp").Get<SeteErrosSituation>();

        _game.Click(lamp.Node);
        Assert.Equal(lamp.SituationData.FeedbackText, _game.TextOf("textBoxText"));
        Assert.Equal((false, true), (lamp.UnsolvedContent.IsActive, lamp.SolvedContent.IsActive));
        _game.HearSpeaker();
        _game.Settle();
        // A second tap on the solved spot: it must not open the speaker, and the 2 correct markers
        // further down show that it was not counted either.
        _game.ClickAt(lamp.Node.WorldPosition);
        Assert.False(_game.IsSpeakerOpen);

        // Pausing and resuming between two finds must keep the first one.
        _game.Click("PauseButton");
        _game.Click("Settings/BackButton");
        _game.Click("tap");
        _game.HearSpeaker();
        Assert.Equal(2, screen.GameProgressMarkerBar.Markers.Count(marker => marker.IsCorrect));
        var tap = _game.Find("tap").Get<SeteErrosSituation>();
        LeaveBy("QuitButton");

        var record = SingleRecord(MiniGameEndReason.Quit, stars: 0);
        // Not sorted, unlike in the test of a win: the answers must stand in the order of the
        // taps.
        Assert.Equal([lamp.SituationData.AltText, tap.SituationData.AltText], AnswersOf(record));
        // The property has to be present with the value null. TryGetPropertyValue returns false
        // for a missing one, which a plain null check could not tell apart.
        Assert.True(record.AsObject().TryGetPropertyValue("AllInitialSituations", out var never) && never is null);
        Assert.False(GameDataController.IsLevelComplete("1"));
    }

    [Fact]
    public void A_restart_brings_the_errors_back_without_the_introduction()
    {
        _game.StartLevel<SeteErrosScreen>("1");
        _game.Click("tap");
        _game.HearSpeaker();

        LeaveBy("RestartButton");

        // A restart posts its own record, with the one error found before it.
        Assert.Single(AnswersOf(SingleRecord(MiniGameEndReason.Reload, stars: 0)));
        Assert.False(_game.IsSpeakerOpen);
        Assert.Equal(7, _game.All("UnsolvedContent").Count());
        _game.WinLevel();
        // Record 0 belongs to the restart, so 1 is the win. Seven answers, not eight, show that
        // the tap before the restart was dropped.
        Assert.Equal(7, AnswersOf(_game.PostedRecords()[1]).Count());
    }

    [Fact]
    public void Only_spots_with_an_entry_take_part_and_the_win_is_recorded_before_the_closing_text()
    {
        // Of the four entries one counts: the null is passed over, "Lamp" differs in case from the
        // node lamp, and the second "tap" loses to the first. With a single spot left, one tap
        // wins the level.
        var screen = _game.StartLevel<SeteErrosScreen>("1",
            """{"Entries":[null,{"Id":"Lamp"},{"Id":"tap","AltText":"first"},{"Id":"tap","AltText":"second"}]}""");
        Assert.Equal("tap", Assert.Single(screen.Node.GetAll<SeteErrosSituation>()).Node.Name);

        _game.Click("tap");
        // On a first play the text of an error cannot be skipped, but the closing text can, as
        // checked below.
        Assert.False(_game.IsShowing("SkipButton"));
        _game.Click("overlayBG/NextButton");
        _game.Settle();

        Assert.Equal(screen.CurrentLevelData.ClosingText, _game.TextOf("textBoxText"));
        Assert.True(_game.IsShowing("SkipButton"));
        // The closing text is still open at this point, so the win was posted before the player
        // dismissed it.
        Assert.Equal(["first"], AnswersOf(SingleRecord(MiniGameEndReason.Victory, stars: 3)));
    }

    [Fact]
    public void A_replay_of_a_solved_picture_lets_every_text_be_skipped()
    {
        var saved = GameDataController.CompleteLevel("1", 3);
        // Until keeps the game running while the save completes; the level must count as solved
        // before it is opened.
        _game.Until(() => saved.IsCompleted);

        _game.OpenLevel("1");
        _game.Settle();
        Assert.True(_game.CanClick("overlayBG/SkipButton"));
        _game.HearSpeaker();
        _game.Click("tap");
        _game.Settle();
        Assert.True(_game.CanClick("overlayBG/SkipButton"));
    }

    /// <summary>
    /// The first three rows pair a readable tuning with a sector that has no picture, below, above
    /// and outside the numbers; the last has a valid sector but broken JSON.
    /// </summary>
    [Theory]
    [InlineData("0", "{}")]
    [InlineData("7", "{}")]
    [InlineData("kitchen", "{}")]
    [InlineData("1", "[oops")]
    public void A_level_without_a_picture_or_a_tuning_gives_an_alert_and_a_way_back(string sectorId, string gameData)
    {
        _game.ExpectError("cannot play level");
        var level = GameDriver.ShippedLevels()[0] with { SectorId = sectorId, GameData = gameData };
        _game.Router.NavigateTo(Routes.SeteErros, Json.Write(level));

        Assert.Equal(GameDriver.Localized("minigames_alert_title_unplayable"), _game.UntilAlert().Title);
        // Fetched before the alert is answered, since UntilLeft needs the screen that is about to
        // go away.
        var screen = _game.Minigame;
        _game.AnswerAlert();
        _game.UntilLeft(screen);

        Assert.Equal(NavigationDefinition.MapScene, _game.Stage.SceneName);
        Assert.Empty(_game.PostedRecords());
    }

    /// <summary>
    /// Keeps only answers that are both correct and ended, in the order of the record. The query is
    /// lazy, so the record is read when an assertion enumerates it.
    /// </summary>
    private static IEnumerable<string?> AnswersOf(JsonNode record) => record["AnswersData"]!.AsArray()
        .Where(answer => (bool)answer!["IsCorrectAnswer"]! && (bool)answer["HasEnded"]!)
        .Select(answer => (string?)answer!["ImageAltText"]);

    /// <summary>
    /// Demands exactly one post so far, so it has to be called before a test causes a second
    /// record. The enum is compared as a number because that is how the JSON holds it.
    /// </summary>
    private JsonNode SingleRecord(MiniGameEndReason reason, int stars)
    {
        var record = JsonNode.Parse(Assert.Single(_game.Network.BodiesSentTo("/log/game/seteErros")))!;
        Assert.Equal(("7Erros", (int)reason, stars),
            ((string?)record["MiniGameType"], (int)record["MiniGameEndReason"]!, (int)record["ObtainedStarsCount"]!));
        return record;
    }

    private void LeaveBy(string button)
    {
        var screen = _game.Minigame;
        _game.Click("PauseButton");
        _game.Click(button);
        // Not every way out has to ask for confirmation, so an alert is answered only if there is
        // one.
        if (_game.HasAlert)
            _game.AnswerAlert();
        _game.UntilLeft(screen);
    }
}
