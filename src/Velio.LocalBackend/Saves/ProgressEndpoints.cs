/*
 * Serves a player's progress: one route reads it, and the PATCH routes change it. Each PATCH is a
 * function from the old state to the new, which SaveStore.Changing runs between loading the
 * caller's saved game and storing the result. A change that throws does so before the store, so
 * the saved game stays as it was.
 */
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Content;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Saves;

/// <summary>Stars, points, coins, energy and the gacha collection.</summary>
internal sealed class ProgressEndpoints(SaveStore saves, ShippedAssets assets)
{
    public void Map(Api api)
    {
        // The id in the path is ignored; the data comes from the calling account's own save.
        api.Player("GET", "/levels/{**ignoredId}", (_, me) => Answer.Ok(saves.Load(me).Progress.GameData(me.School)));
        api.Player("PATCH", "/levels", Changing<RecordBody>((progress, body) => progress.Merge(Read(body), assets.Rules)));
        api.Player("PATCH", "/coins", Changing<CoinsBody>((progress, body) =>
            progress.WithCoins(Valid.Number(body.CoinsAmount, "coins"), Valid.Number(body.TotalEarnedCoins, "coins"))));
        api.Player("PATCH", "/energy", Changing<EnergyBody>((progress, body) =>
            progress with { Energy = Valid.Number(body.EnergyAmount, "energy", Progress.MaxEnergy) }));
        api.Player("PATCH", "/gacha/update", Changing<GachaBody>((progress, body) =>
            progress.WithTickets(body.PlayerGachaProgressData.CollectedItemIds ?? [])));
        api.Player("PATCH", "/regionpoints", saves.Changing(SetRegionPoints));
    }

    /// <summary>
    /// Lifts a change of Progress to one of the whole SavedGame, so the other parts of the save are
    /// carried over untouched.
    /// </summary>
    private Func<Call, Account, Answer> Changing<TBody>(Func<Progress, TBody, Progress> change) =>
        saves.Changing((call, game) => game with { Progress = change(game.Progress, call.Body<TBody>()) });

    private static SavedGame SetRegionPoints(Call call, SavedGame game)
    {
        var body = call.Body<RegionPointsBody>();
        var region = Valid.Id(body.RegionId);
        // Points of a region never fall: with 50 stored, a sent 30 leaves 50 and a sent 70 gives
        // 70. A region not seen before counts as 0.
        var points = Math.Max(Valid.Number(body.Points, "points"), game.RegionPoints.GetValueOrDefault(region));
        // The entry is set in a copy of the dictionary, so the loaded game is not altered.
        return game with { RegionPoints = new(game.RegionPoints) { [region] = points } };
    }

    /// <summary>
    /// Turns the sent record into a Progress for Merge. A level listed twice, say with 1 and 3
    /// stars, becomes one result with 3. A missing collection gives no tickets.
    /// </summary>
    private Progress Read(RecordBody body) => new()
    {
        Levels =
        [
            .. Valid.List(body.LevelsCompleted)
                .GroupBy(level => Valid.Level(level.Id, assets.Rules), level => Valid.Number(level.StarResult, "stars"))
                .Select(results => new LevelResult(results.Key, results.Max())),
        ],
        Points = Valid.Number(body.Points, "points"),
        Energy = Valid.Number(body.Energy, "energy", Progress.MaxEnergy),
        Coins = Valid.Number(body.Coins, "coins"),
        TotalEarnedCoins = Valid.Number(body.TotalEarnedCoins, "coins"),
        Tickets = body.PlayerGachaProgressData?.CollectedItemIds ?? [],
    };

    private sealed record RecordBody(
        LevelResult[] LevelsCompleted, int Energy, int Points, int Coins, int TotalEarnedCoins,
        Collection? PlayerGachaProgressData = null);

    private sealed record Collection(string[]? CollectedItemIds);

    private sealed record CoinsBody(int CoinsAmount, int TotalEarnedCoins);

    private sealed record EnergyBody(int EnergyAmount);

    private sealed record GachaBody(Collection PlayerGachaProgressData);

    private sealed record RegionPointsBody(string RegionId, int Points);
}
