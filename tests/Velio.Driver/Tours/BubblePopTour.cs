/*
 * Two tours of the same minigame, each with a new player: level 22 is played until no bubble is
 * left, level 12 is just shown.
 */
using Velio.MiniGames.BubblePop;

namespace Velio.Driver.Tours;

/// <summary>Washing up the crockery.</summary>
public sealed class BubblePopTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        var crockery = game.StartLevel<BubblePopMainComponent>("22");
        game.Wait(5);
        shot("BubblePop");
        // The list is read afresh on each pass and its first bubble clicked, so the loop ends once
        // the clicks have emptied it.
        while (crockery.ActiveBubbles is [var bubble, ..])
            game.Click(bubble.Node);
        game.Wait(0.4f);
        shot("BubblePop-clean");
    }
}

/// <summary>Washing up the iron pans.</summary>
public sealed class BubblePopIronPansTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        game.StartLevel<BubblePopMainComponent>("12");
        game.Wait(5);
        shot("BubblePop-iron-pans");
    }
}
