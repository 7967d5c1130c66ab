namespace Velio.LocalBackend.Content;

/// <summary>The little that the server needs to understand of a content pack.</summary>
/// <param name="Levels">Every level of the pack; null when the pack could not be read, and then no level is refused.</param>
internal sealed record PackRules(int CoinsToFinishGacha, HashSet<string> LevelsWithoutPoints, HashSet<string>? Levels)
{
    public static readonly PackRules None = new(0, [], null);

    private static readonly string[] TypesWithoutPoints = ["Context", "ProgressBlockade", "InConstruction", "7Erros"];

    public bool GivesPoints(string levelId) => !LevelsWithoutPoints.Contains(levelId);

    public bool Has(string levelId) => Levels?.Contains(levelId) ?? true;

    public static PackRules Read(string packText)
    {
        var pack = Json.Read<Pack>(packText);
        var levels = pack.MapContent?.LevelCollection?.Levels ?? [];

        // A draw never repeats a ticket while others are left, so one draw for each is enough.
        var coins = pack.GachaData is { GachaEntries: { } tickets } gacha ? gacha.PurchaseEntryCost * tickets.Length : 0;
        return new(
            coins, [.. levels.Where(level => TypesWithoutPoints.Contains(level.MiniGameType)).Select(level => level.Id)],
            [.. levels.Select(level => level.Id)]);
    }

    private sealed record Pack(Map? MapContent = null, Gacha? GachaData = null);

    private sealed record Map(LevelList? LevelCollection = null);

    private sealed record LevelList(Level[]? Levels = null);

    private sealed record Level(string Id = "", string? MiniGameType = null);

    private sealed record Gacha(int PurchaseEntryCost = 0, object[]? GachaEntries = null);
}
