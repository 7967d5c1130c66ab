using Velio.MiniGames.Geladeira;

namespace Velio.Driver.Players;

/// <summary>Reads the lowest request, looks the foods over one by one until it is found, and taps it.</summary>
public sealed class GeladeiraPlayer : CyclePlayer<GeladeiraMainComponent>
{
    private const float ReadSeconds = 0.5f;
    private const float GlanceSeconds = 0.12f;

    protected override void Act()
    {
        if (Minigame.ItemSpritesToFind is not [var wanted, ..])
            return;
        var foods = Minigame.AllPossibleItems.Where(item => item.InteractionButton.Interactable).ToArray();
        Dice.Shuffle(foods);
        var found = Array.FindIndex(foods, item => item.ItemImg.Sprite == wanted);
        Game.Wait(ReadSeconds + (found + 1) * GlanceSeconds);
        Tap(foods[found].Node, mistake: foods.FirstOrDefault(item => item.ItemImg.Sprite != wanted)?.Node);
    }
}
