/*
 * Sends the player's whole gacha collection to the game service, not just the new ticket, so each
 * report carries all that PlayerGachaProgressData holds at that moment.
 */
using Velio.Network;

namespace Velio.Gacha;

/// <summary>Reports the player's gacha collection.</summary>
public static class GachaAPI
{
    public const string GACHA_UPDATE_COLLECTION_URL = "/gacha/update";

    public static Task<APIResponse> UpdatePlayerGachaCollection(string userId, PlayerGachaProgressData newProgressData) =>
        APIController.Patch(
            GameService.Request(GACHA_UPDATE_COLLECTION_URL, new UpdatePlayerCollectionData(userId, newProgressData)));

    private sealed record UpdatePlayerCollectionData(string userId, PlayerGachaProgressData playerGachaProgressData);
}
