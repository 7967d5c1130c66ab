using Velio.MiniGames.Queimadas;

namespace Velio.Driver.Players;

/// <summary>Goes for the animal that has waited longest, with no idea of how soon it will hide.</summary>
public sealed class QueimadasPlayer : CyclePlayer<QueimadasMainComponent>
{
    protected override void Act()
    {
        if (Minigame.ActiveAnimals is [var oldest, ..])
            Tap(oldest.Node);
    }
}
