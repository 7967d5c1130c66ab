/*
 * Two tours of the same minigame on different levels. The park is shot as it stands, while the
 * river tour drags a piece of trash and then lets a CyclePlayer finish the first cycle.
 */
using Velio.Driver.Players;
using Velio.MiniGames.ColetaSeletiva;

namespace Velio.Driver.Tours;

/// <summary>Sorting waste in the park.</summary>
public sealed class ColetaSeletivaTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        game.StartLevel<ColetaSeletivaMainComponent>("25");
        game.Wait(3);
        shot("ColetaSeletiva");
    }
}

/// <summary>Clearing the river, with the turtle's answers.</summary>
public sealed class ColetaSeletivaRiverTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        var river = game.StartLevel<ColetaSeletivaMainComponent>("9");
        game.Wait(3);
        shot("ColetaSeletiva-river");
        // Needs at least one piece of trash left. The short wait after it catches the reaction to
        // this drag.
        game.Drag(river.RemainingTrash[0].Node, new Vector2(0, 300));
        game.Wait(0.45f);
        shot("ColetaSeletiva-refuse");
        ((CyclePlayer)MinigamePlayer.For(game)).PlayUntilCycle(1);
        game.Wait(1);
        shot("ColetaSeletiva-swim");
    }
}
