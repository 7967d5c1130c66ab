using Velio.MiniGames.ColetaSeletiva;

namespace Velio.Driver.Players;

/// <summary>Carries the litter to its bins piece by piece; a slip picks another bin.</summary>
public sealed class ColetaSeletivaPlayer : CyclePlayer<ColetaSeletivaMainComponent>
{
    protected override void Act()
    {
        if (Minigame.RemainingTrash.FirstOrDefault(piece => piece.CanBeDragged) is not { } piece)
            return;
        var bins = Minigame.Scenario.DropLocations
            .ToLookup(bin => bin.MyTrashType == piece.MyTrashType, bin => bin.Node.WorldRect.Center);
        Drag(piece.Node, bins[true].Single(), mistake: bins[false].ElementAt(Dice.Next(bins[false].Count())));
    }
}
