using Velio.MiniGames;

namespace Velio.Driver.Players;

/// <summary>A player of a game of timed cycles.</summary>
public abstract class CyclePlayer : MinigamePlayer
{
    private const float PatienceSeconds = 900;
    private const int Attempts = 3;

    /// <summary>For each cycle that was completed, the share of the time bar that was left.</summary>
    public List<float> TimeToSpare { get; } = [];

    private CycleMinigame Cycles => (CycleMinigame)Game.Minigame;

    /// <summary>Plays until that many cycles are complete. False when the time ran out first.</summary>
    public bool PlayUntilCycle(int count = CycleMinigame.MIN_CYCLES_TO_WIN)
    {
        var game = Cycles;
        for (var end = Clock.Time + PatienceSeconds; game.CurrentCycle < count;)
        {
            if (game.PerfData is { HasEnded: true })
                return false;
            if (Clock.Time > end)
                throw new DriverException($"Cycle {game.CurrentCycle + 1} of {MiniGameType} neither ends nor runs out of time.");
            var (cycle, frame) = (game.CurrentCycle, Clock.Frame);
            if (game.IsRunning)
                Act();
            if (Clock.Frame == frame)
                Game.Step();
            if (game.CurrentCycle > cycle)
                TimeToSpare.Add(game.TimerController.CurrentTimer / game.TimerController.InitialTimer);
        }
        return true;
    }

    /// <summary>Like a person, tries again after a loss.</summary>
    public override void Win()
    {
        if (Cycles.PerfData is null)
            Game.HearSpeaker();
        for (var attempt = 1; !PlayUntilCycle(); attempt++)
        {
            var lost = Cycles;
            if (attempt == Attempts)
                throw new DriverException($"Level {lost.CurrentLevelData.Id} was lost {Attempts} times in a row.");
            Game.Click("Try Again Button");
            Game.UntilLeft(lost);
        }
        Game.AnswerPlayOn(false);
        Game.PassResults();
    }

    /// <summary>One decision in a running cycle. With nothing to do it returns at once, and a frame passes.</summary>
    protected abstract void Act();
}

/// <inheritdoc/>
public abstract class CyclePlayer<TGame> : CyclePlayer where TGame : CycleMinigame
{
    protected TGame Minigame => (TGame)Game.Minigame;
}
