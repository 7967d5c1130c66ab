using Velio.MiniGames.Geladeira;

namespace Velio.Driver.Tours;

/// <summary>The fridge shut for the countdown, and open with one food taken out.</summary>
public sealed class GeladeiraTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        var fridge = game.StartLevel<GeladeiraMainComponent>("27");
        game.Wait(1.8f);
        shot("Geladeira-countdown");
        game.Until(() => fridge.IsRunning);
        game.Wait(2);
        game.Click(fridge.AllPossibleItems.First(item => item.ItemImg.Sprite == fridge.ItemSpritesToFind[0]).Node);
        game.Settle();
        shot("Geladeira");
    }
}
