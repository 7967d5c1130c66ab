/*
 * Builds the small world that the player data tests share: two galaxies, four regions and ten
 * levels, from which sectors and level details are derived. Start signs a player in, loads this
 * content and writes the wished results into the record, and the caller disposes the game it
 * returns. Pack gives the content alone, for tests that want to alter it. The galaxy and region
 * objects are shared by all packs, so a test must not change them.
 */
using Velio.MiniGames;
using Velio.Ostel.Tests.Foundation;
using Velio.RegionMap.Data;

namespace Velio.Ostel.Tests.PlayerData;

/// <summary>A map with one of each oddity. A level's id is its sector's letter and its position.</summary>
public static class SmallMap
{
    private const string Game = "Vazamento";
    private const string Unbuilt = LevelTypes.InConstruction;

    private static readonly List<GalaxyData> Galaxies =
        [new() { Id = "1", Regions = ["1", "2", "3"] }, new() { Id = "2", Regions = ["4"] }];

    /// <summary>
    /// Region 2 sets no sectors but still passes through SelectMany, so the default of Sectors has
    /// to be an empty list and not null.
    /// </summary>
    private static readonly List<RegionData> Regions =
    [
        new() { Id = "1", GalaxyId = "1", Sectors = ["a", "b", "c"] },
        new() { Id = "2", GalaxyId = "1" },
        new() { Id = "3", GalaxyId = "1", Sectors = ["d", "e"] },
        new() { Id = "4", GalaxyId = "2", Sectors = ["f"] },
    ];

    /// <summary>
    /// a2 stands before a1 so that only sorting by Ordering gives the playing order, and e has a
    /// gap at position 2.
    /// </summary>
    private static readonly (string Id, string Type)[] Levels =
    [
        ("a2", Game), ("a1", LevelTypes.SeteErros), ("a3", Game), ("b1", Unbuilt), ("c1", Game), ("c2", Unbuilt),
        ("d1", Unbuilt), ("e1", Game), ("e3", Game), ("f1", LevelTypes.Context),
    ];

    public static GameContent.ContentPack Pack(string version = "1") => new()
    {
        ContentVersion = version,
        MapContent = new MapContent
        {
            GalaxyCollection = new() { Galaxies = Galaxies },
            RegionCollection = new() { Regions = Regions },
            SectorCollection = new() { Sectors = [.. Regions.SelectMany(SectorsOf)] },
            LevelCollection = new() { Levels = [.. Levels.Select(Level)] },
        },
    };

    /// <summary>A signed-in game on this map; <paramref name="results"/> reads like "a1=3 a2=1".</summary>
    public static StubbedGame Start(string results = "")
    {
        var game = new StubbedGame();
        game.StartSession();
        // The content has to be in place before results are added, because a level's type decides
        // whether it scores points. Adding to the record directly sends no request, so a test
        // begins with an empty list of calls.
        GameDataController.GameContent.Fill(Pack());
        foreach (var result in results.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=')))
            GameDataController.UserGameData.AddLevelComplete(result[0], int.Parse(result[1]));
        return game;
    }

    private static IEnumerable<SectorData> SectorsOf(RegionData region) => region.Sectors.Select(id => new SectorData
    {
        Id = id,
        RegionId = region.Id,
        Levels = [.. Levels.Select(level => level.Id).Where(level => level.StartsWith(id))],
    });

    /// <summary>
    /// Sector and ordering are cut from the id: "e3" gives sector "e" and ordering 3. A sector id
    /// must therefore be one character, followed by a number.
    /// </summary>
    private static LevelData Level((string Id, string Type) level) => new()
    {
        Id = level.Id,
        SectorId = level.Id[..1],
        Ordering = int.Parse(level.Id[1..]),
        MiniGameType = level.Type,
        ThemeId = level.Type == Game ? "7" : "",
    };
}
