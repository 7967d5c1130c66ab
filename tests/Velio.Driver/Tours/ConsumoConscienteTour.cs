/*
 * Starts level 28 and waits for a moment worth a shot.
 */
using Velio.MiniGames.ConsumoConsciente;

namespace Velio.Driver.Tours;

/// <summary>The house with situations of both kinds in its windows.</summary>
public sealed class ConsumoConscienteTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        var house = game.StartLevel<ConsumoConscienteMainComponent>("28");
        // Needs three or more situations, both values of PlayerShouldClick among them, and each
        // picture at its full scale.
        game.Until(() => house.ActiveSituations is { Count: >= 3 } shown
            && shown.DistinctBy(slot => slot.PlayerShouldClick).Count() == 2
            && shown.All(slot => slot.ItemImg.Node.Scale == Vector2.One));
        shot("ConsumoConsciente");
    }
}
