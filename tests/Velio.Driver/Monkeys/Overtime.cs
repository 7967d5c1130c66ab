using Velio.MiniGames;

namespace Velio.Driver.Monkeys;

/// <summary>Looks at the end of every frame for a cycle that is still running when its time bar is empty.</summary>
internal sealed class Overtime
{
    private string? _fault;

    public Overtime(GameDriver game) => game.Host.FrameEnded += () => _fault ??= Look(game);

    /// <summary>Throws when a frame since the start showed the fault.</summary>
    public void Check()
    {
        if (_fault is { } fault)
            throw new DriverException(fault);
    }

    private static string? Look(GameDriver game) =>
        game.Stage.Find<CycleMinigame>() is { IsRunning: true, TimerController.CurrentTimer: <= 0 and var left } cycles
            ? FormattableString.Invariant(
                $"{cycles.ScreenName} plays on with {left:0.00} s on its time bar, in cycle {cycles.CurrentCycle + 1}.")
            : null;
}
