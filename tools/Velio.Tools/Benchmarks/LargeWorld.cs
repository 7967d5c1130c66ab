/*
 * Builds the oversized data for the large plays, in two separate steps. One copies the shipped
 * assets to a temporary folder and rewrites each pack there to hold 1,000 levels; the other fills
 * a game's existing database with 10,000 players. The shipped files are only read, and the caller
 * owns the folder and must dispose of it.
 */
using Microsoft.Data.Sqlite;
using Velio.MiniGames;

namespace Velio.Tools.Benchmarks;

/// <summary>Far more content and players than the game ships with.</summary>
internal static class LargeWorld
{
    public const int Levels = 1000;
    public const int Accounts = 10_000;

    private const int LevelsPerSector = 10;
    private const string Packs = "game-content";
    private const string PackName = "game-content.json";

    /// <summary>The shipped assets, but with the levels of the pack spread over many more sectors of the same regions.</summary>
    public static TempFolder Assets()
    {
        var assets = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(Repository.Assets, "*", SearchOption.AllDirectories))
            AtomicFile.Write(Path.Combine(assets.Path, Path.GetRelativePath(Repository.Assets, file)), File.ReadAllBytes(file));

        // Every locale's pack, since the back-end judges progress by its default one.
        foreach (var pack in Directory.EnumerateFiles(Path.Combine(assets.Path, Packs), PackName, SearchOption.AllDirectories))
            AtomicFile.Write(pack, Json.Write(Spread(Json.Read<GameContent.ContentPack>(File.ReadAllText(pack)))));
        return assets;
    }

    /// <summary>
    /// Changes the pack's own lists and returns the same pack. It needs a first sector with at
    /// least one level, as these are the models for all the new ones.
    /// </summary>
    private static GameContent.ContentPack Spread(GameContent.ContentPack pack)
    {
        var (regions, sectors, levels) = (pack.MapContent.RegionCollection.Regions, pack.MapContent.SectorCollection.Sectors,
            pack.MapContent.LevelCollection.Levels);
        // The models are taken before the lists are cleared; FindAll makes a new list, so its
        // levels outlast the clearing.
        var (someSector, someLevels) = (sectors[0], levels.FindAll(level => level.SectorId == sectors[0].Id));
        regions.ForEach(region => region.Sectors.Clear());
        sectors.Clear();
        levels.Clear();
        foreach (var (index, numbers) in Enumerable.Range(1, Levels).Chunk(LevelsPerSector).Index())
        {
            // Sectors are shared out evenly and in order: with 5 regions, indexes 0 to 19 fall to
            // the first and 20 to the second. The last, 99, gives 4, so the index stays in range.
            var (id, region) = ($"{index + 1}", regions[index * LevelsPerSector * regions.Count / Levels]);
            region.Sectors.Add(id);
            sectors.Add(someSector with { Id = id, RegionId = region.Id, Levels = [.. numbers.Select(number => $"{number}")] });
            // The model levels repeat in turn: with 6 of them, the seventh place uses the first
            // again. Ids run on through the pack, while Ordering starts from 1 in each sector.
            levels.AddRange(numbers.Select((number, place) =>
                someLevels[place % someLevels.Count] with { Id = $"{number}", SectorId = id, Ordering = place + 1 }));
        }
        return pack;
    }

    public static void AddAccounts(string dataFolder)
    {
        // Without pooling, disposing of the connection really closes the database file and leaves
        // no handle behind.
        using var database = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "backend.db")};Pooling=False");
        database.Open();
        // One statement makes all the rows in a single transaction. Points equal the row number,
        // so no two of these players tie, and the schools repeat after 80.
        using var insert = new SqliteCommand($"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Accounts})
            INSERT INTO accounts
                (user_id, email, name, nickname, state, school, is_admin, is_third_party, is_allowed, registered_at, points)
            SELECT 'u' || i, i || '@example.org', 'Player', 'Player ' || i, 'Acre', 'School ' || (i % 80), 0, 0, 1, 0, i FROM n
            """, database);
        insert.ExecuteNonQuery();
    }
}
