namespace Velio.Gacha;

/// <summary>The rule of a draw: any ticket at random, but one that the player lacks for as long as there is one.</summary>
public static class GachaDraw
{
    /// <summary>The ticket at the drawn index or, when that is held already, the next one that is not.</summary>
    public static GachaItemEntry Settle(GachaItemEntry[] tickets, PlayerGachaProgressData progress, int drawnIndex)
    {
        var held = progress.CollectedItemIds?.Count ?? 0;
        var index = drawnIndex;
        if (held < tickets.Length)
        {
            for (var steps = 0; steps < held && progress.HasCollectedItem(tickets[index].EntryId); steps++)
                index = (index + 1) % tickets.Length;
        }
        return tickets[index];
    }
}
