using Velio.MiniGames.Vazamento;

namespace Velio.Driver.Players;

/// <summary>Patches the leak that has been open longest.</summary>
public sealed class VazamentoPlayer : CyclePlayer<VazamentoMainComponent>
{
    protected override void Act()
    {
        if (Minigame.ActiveLeaks is [var oldest, ..])
            Tap(oldest.LeakInteractionButton.Node);
    }
}
