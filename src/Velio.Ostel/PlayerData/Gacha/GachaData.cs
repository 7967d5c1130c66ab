namespace Velio.Gacha;

/// <summary>An award as the player sees it.</summary>
public sealed record GachaUniqueAward(string Id = "", string Title = "", string Description = "");

/// <summary>A draw ticket; several may point to the same award.</summary>
public sealed record GachaItemEntry(string EntryId = "", string AwardId = "");

/// <summary>The gacha's price, awards and tickets. A lookup that misses gives an empty record.</summary>
public sealed record GachaData
{
    public int PurchaseEntryCost { get; init; }
    public GachaUniqueAward[] UniqueAwards { get; init; } = [];
    public GachaItemEntry[] GachaEntries { get; init; } = [];

    public GachaItemEntry GetItemEntryById(string? id) => Array.Find(GachaEntries, entry => entry.EntryId == id) ?? new();

    public GachaUniqueAward GetUniqueAwardById(string? id) => Array.Find(UniqueAwards, award => award.Id == id) ?? new();

    public override string ToString() =>
        $"{UniqueAwards.Length} awards, {GachaEntries.Length} tickets at {PurchaseEntryCost} coins";
}
