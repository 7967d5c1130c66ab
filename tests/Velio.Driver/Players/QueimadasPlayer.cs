using Velio.MiniGames.Queimadas;

namespace Velio.Driver.Players;

/// <summary>Goes for the animal that last caught the eye, with no idea of how soon any will hide.</summary>
public sealed class QueimadasPlayer : CyclePlayer<QueimadasMainComponent>
{
    protected override void Act()
    {
        if (Minigame.ActiveAnimals is [.., var newest])
            Tap(newest.Node);
    }
}
