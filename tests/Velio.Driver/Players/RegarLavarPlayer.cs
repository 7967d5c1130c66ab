using Velio.MiniGames.RegarLavar;

namespace Velio.Driver.Players;

/// <summary>Aims at the middle of the next slice that the marker will reach, and is a little early or late.</summary>
public sealed class RegarLavarPlayer : CyclePlayer<RegarLavarMainComponent>
{
    /// <summary>The standard deviation of a child's timing.</summary>
    private const float TimingErrorSeconds = 0.09f;
    private const float SlipSeconds = 0.4f;

    protected override void Act()
    {
        var game = Minigame;
        if (game.IsBlocked)
            return;
        React();
        var error = Slips() ? SlipSeconds * (Dice.Next(2) * 2 - 1) : TimingErrorSeconds * Gaussian();
        Game.Wait(Math.Max(game.ActionSlices.Min(SecondsUntilOver) + error, 0));
        if (game.IsRunning)
            Game.Click(game.DoActionButton.Node);
    }

    private float SecondsUntilOver(Node slice)
    {
        var (marker, velocity) = (Minigame.ActionMarker.AnchoredPosition.X, Minigame.MarkerVelocity);
        var target = slice.AnchoredPosition.X + slice.Size.X / 2;
        var turn = velocity > 0 ? Minigame.ActionBar.Size.X : 0;
        var isAhead = (target - marker) * velocity >= 0;
        return (isAhead ? target - marker : 2 * turn - marker - target) / velocity;
    }

    private float Gaussian() => MathF.Sqrt(-2 * MathF.Log(1 - Dice.NextSingle())) * MathF.Cos(MathF.Tau * Dice.NextSingle());
}
