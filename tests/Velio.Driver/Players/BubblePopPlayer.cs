using Velio.MiniGames.BubblePop;

namespace Velio.Driver.Players;

/// <summary>Pops the bubbles one at a time; a slip misses.</summary>
public sealed class BubblePopPlayer : CyclePlayer<BubblePopMainComponent>
{
    protected override void Act()
    {
        if (Minigame.ActiveBubbles is [var bubble, ..])
            Tap(bubble.Node);
    }
}
