using Velio.MiniGames.ConsumoConsciente;

namespace Velio.Driver.Players;

/// <summary>Makes out the newest wasteful situation and taps it. A slip lands on a careful one, when one is showing.</summary>
public sealed class ConsumoConscientePlayer : CyclePlayer<ConsumoConscienteMainComponent>
{
    private const float JudgeSeconds = 0.5f;

    protected override void Act()
    {
        if (Minigame.ActiveSituations.LastOrDefault(slot => slot.PlayerShouldClick) is not { } wasteful)
            return;
        Game.Wait(JudgeSeconds);
        if (wasteful.InteractionButton.Interactable)
            Tap(wasteful.Node, mistake: Minigame.ActiveSituations.LastOrDefault(slot => !slot.PlayerShouldClick)?.Node);
    }
}
