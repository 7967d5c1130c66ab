/*
 * Runs the same four plays for each game type in MinigamePlayer.CycleGames: a win, a defeat,
 * playing on after the win, and pausing, restarting and quitting. Start finds a level of the type
 * and signs in a player who has come that far, and the matching CyclePlayer then does the playing.
 * When a play is over, AssertRecord compares what was posted with the play object, so the tests
 * keep that object before leaving it.
 */
using System.Text.Json.Nodes;
using Velio.Driver.Players;
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

/// <summary>The life of a play, for every cycle game that has a player, on its first level.</summary>
public sealed class CycleGameTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// A type added to CycleGames joins all the theories here, and needs a shipped level and a
    /// CyclePlayer for them to work.
    /// </summary>
    public static TheoryData<string> Games => [.. MinigamePlayer.CycleGames];

    /// <summary>
    /// Looked up anew on each use, so after a restart it is asked for with the game as it then
    /// stands.
    /// </summary>
    private CyclePlayer Player => (CyclePlayer)MinigamePlayer.For(_game);

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Games))]
    public void Three_cycles_win_and_the_stars_are_recorded(string type)
    {
        var play = Start(type);

        // Without an argument this plays up to the offer to play on, which comes after three
        // cycles, as the three correct markers confirm.
        Assert.True(Player.PlayUntilCycle());
        Assert.Equal(3, play.ResultsMarker.Markers.Count(marker => marker.IsCorrect));
        _game.AnswerPlayOn(false);
        _game.UntilResult();

        var record = AssertRecord(Assert.Single(_game.PostedRecords()), play, MiniGameEndReason.Victory, stars: 3);
        Assert.True((float)record["TimerTimeOnGameEnd"]! > 0);
        Assert.True((bool)record["IsFirstTimePlaying"]!);
        Assert.Equal(3, GameDataController.GetLevelStarResult(play.CurrentLevelData.Id));
        Assert.Empty(_game.MissingThings);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Doing_nothing_loses_and_trying_again_starts_at_once(string type)
    {
        var play = Start(type);

        // With no input the clock runs out, and the result screen appears without any offer to
        // play on.
        _game.UntilResult();
        Assert.False(_game.IsShowing("Share Button"));
        _game.Click("Try Again Button");
        _game.UntilLeft(play);

        var record = AssertRecord(Assert.Single(_game.PostedRecords()), play, MiniGameEndReason.Defeat, stars: 0);
        // The clock stops on the first frame at or past zero, so a slightly negative time is
        // accepted.
        Assert.InRange((float)record["TimerTimeOnGameEnd"]!, -1, 0);
        AssertFreshPlay();
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Playing_on_earns_more_stars_and_a_timeout_is_then_a_victory(string type)
    {
        var play = Start(type);
        var player = Player;
        Assert.True(player.PlayUntilCycle());

        _game.AnswerPlayOn(true);
        _game.Until(() => play.IsRunning);
        // Not every player need finish a fourth cycle in time. If it does not, the timeout keeps
        // the three stars already won, and the play is a victory either way.
        var stars = player.PlayUntilCycle(4) ? 4 : 3;
        _game.UntilResult();

        AssertRecord(Assert.Single(_game.PostedRecords()), play, MiniGameEndReason.Victory, stars);
        Assert.Equal($"{stars}", _game.TextOf("obtainedStarsText"));
        Assert.Equal(stars, GameDataController.GetLevelStarResult(play.CurrentLevelData.Id));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_pause_holds_the_time_and_restart_and_quit_each_post_their_own_record(string type)
    {
        var first = Start(type);
        // Waits until the clock has moved, so that an equal time after the pause proves it was
        // stopped and not merely unstarted.
        _game.Until(() => first.IsRunning && first.TimerController.CurrentTimer < first.TimerController.InitialTimer);
        _game.Click("PauseButton");
        var timeLeft = first.TimerController.CurrentTimer;
        _game.Wait(10);
        Assert.Equal(timeLeft, first.TimerController.CurrentTimer);

        _game.Click("Settings/BackButton");
        // One finished cycle gives the first record its one star, which tells it apart from the
        // second record with none.
        Assert.True(Player.PlayUntilCycle(1));
        LeaveBy("RestartButton");
        var second = AssertFreshPlay();
        LeaveBy("QuitButton");

        Assert.Equal(NavigationDefinition.MapScene, _game.Stage.SceneName);
        Assert.Collection(_game.PostedRecords(),
            record => AssertRecord(record, first, MiniGameEndReason.Reload, stars: 1),
            record => AssertRecord(record, second, MiniGameEndReason.Quit, stars: 0));
    }

    /// <summary>
    /// Level ids are numbers in order, so a game first met on level 4 gets a player with 4 - 1 = 3
    /// levels completed.
    /// </summary>
    private CycleMinigame Start(string type)
    {
        var id = GameDriver.ShippedLevels().First(level => level.MiniGameType == type).Id;
        _game.SignInAsNewPlayer(levelsCompleted: int.Parse(id) - 1);
        return _game.StartLevel<CycleMinigame>(id);
    }

    /// <summary>
    /// The play is noted before the clicks, so the wait at the end is for that play to go and not
    /// its successor. A confirmation is answered only if one appears.
    /// </summary>
    private void LeaveBy(string button)
    {
        var play = _game.Minigame;
        _game.Click("PauseButton");
        _game.Click(button);
        if (_game.HasAlert)
            _game.AnswerAlert();
        _game.UntilLeft(play);
    }

    /// <summary>
    /// The introduction must not open again on a retry. The play has to reach running by itself and
    /// begin at cycle 0.
    /// </summary>
    private CycleMinigame AssertFreshPlay()
    {
        var play = (CycleMinigame)_game.Minigame;
        Assert.False(_game.IsSpeakerOpen);
        _game.Until(() => play.IsRunning);
        Assert.Equal(0, play.CurrentCycle);
        return play;
    }

    /// <summary>
    /// The stars are compared twice, the second time with FinalCycle, because each finished cycle
    /// earns one star in these plays.
    /// </summary>
    private JsonNode AssertRecord(JsonNode record, CycleMinigame play, MiniGameEndReason reason, int stars)
    {
        Assert.Equal(
            (play.CurrentLevelData.Id, play.ScreenName, GameDriver.PlayerId, (int)reason, stars, stars),
            ((string?)record["Id"], (string?)record["MiniGameType"], (string?)record["UserId"],
                (int)record["MiniGameEndReason"]!, (int)record["ObtainedStarsCount"]!, (int)record["FinalCycle"]!));
        // Underscores are dropped because the address may have them where the screen name has
        // none: "/log/game/coleta_seletiva" is compared as "/log/game/coletaseletiva". This looks
        // at all game logs sent so far, so a test must stay with one game type.
        Assert.All(_game.Network.Requests.Where(request => request.Url.Contains("/log/game/")),
            request => Assert.EndsWith($"/log/game/{play.ScreenName}".ToLowerInvariant(), request.Url.Replace("_", "")));
        return record;
    }
}
