using Velio.Network;

namespace Velio.Gacha;

/// <summary>One cell of the collection.</summary>
public sealed record PlayerGachaCollectionEntry(string AwardId, bool IsCollected);

/// <summary>The tickets that the player has drawn.</summary>
public sealed class PlayerGachaProgressData
{
    /// <summary>In the order drawn; null until the back-end sends a list or the first draw makes one.</summary>
    public List<string>? CollectedItemIds { get; set; }

    public bool HasCollectedItem(string itemId) => CollectedItemIds?.Contains(itemId) == true;

    /// <summary>Adds a ticket that is not held yet, and reports the whole collection without waiting for the answer.</summary>
    public bool TryAddItemToCollection(string itemId)
    {
        if (HasCollectedItem(itemId))
            return false;
        (CollectedItemIds ??= []).Add(itemId);
        GachaAPI.UpdatePlayerGachaCollection(APIController.AuthenticationState.UserIdentification, this).Forget();
        return true;
    }

    /// <summary>Every award of the content once, sorted by its id as text.</summary>
    public List<PlayerGachaCollectionEntry> GetAwardsCollectionData()
    {
        var gacha = GameDataController.GameContent.GachaData;
        var won = (CollectedItemIds ?? [])
            .Select(ticket => gacha.GetUniqueAwardById(gacha.GetItemEntryById(ticket).AwardId))
            .Where(award => award.Title.Length > 0)
            .Select(award => award.Id)
            .ToHashSet();
        return
        [
            .. gacha.UniqueAwards.Select(award => award.Id).Distinct().Order(StringComparer.InvariantCulture)
                .Select(id => new PlayerGachaCollectionEntry(id, won.Contains(id))),
        ];
    }
}
