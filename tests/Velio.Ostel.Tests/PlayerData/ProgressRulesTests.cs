/*
 * Checks how star results turn into open levels, completed sectors, regions and galaxies, star
 * counts, points and achievement progress. Each test starts a game on SmallMap and then questions
 * GameDataController or the map content. Both are static state, so the game has to be started
 * before a rule is asked. Unbuilt levels and levels that give no stars are treated differently
 * from rule to rule, so the expected values follow from the level types listed in SmallMap.
 */
using Velio.Achievements;
using Velio.RegionMap.Data;
using static Velio.GameDataController;

namespace Velio.Ostel.Tests.PlayerData;

public class ProgressRulesTests
{
    /// <summary>
    /// Gives the built levels of region 1 at least three stars. The unbuilt b1 and c2 are left out,
    /// and a3 has five to go beyond three.
    /// </summary>
    private const string FirstRegion = "a1=3 a2=3 a3=5 c1=3";

    /// <summary>
    /// With a2=2 level a3 stays closed, so two stars do not complete a level. Sectors b and d hold
    /// only an unbuilt level: d is complete in every row, b only once a is. In the last row e3
    /// stays closed although e1 has three stars (the sector has no e2), which keeps sector e and
    /// region 3 incomplete.
    /// </summary>
    [Theory]
    [InlineData("", "a1 f1", "d", "")]
    [InlineData("a1=3 a2=2", "a1 a2 f1", "d", "")]
    [InlineData("a1=3 a2=3 a3=5", "a1 a2 a3 b1 c1 f1", "a b d", "")]
    [InlineData(FirstRegion, "a1 a2 a3 b1 c1 c2 d1 e1 f1", "a b c d", "1 2")]
    [InlineData(FirstRegion + " e1=3 f1=3", "a1 a2 a3 b1 c1 c2 d1 e1 f1", "a b c d f", "1 2 4")]
    public void Results_unlock_levels_and_complete_the_map(string results, string open, string sectors, string regions)
    {
        using var game = SmallMap.Start(results);
        var map = MapContent.Current;
        Assert.Equal(open, Those(map.LevelCollection.Levels.Select(level => level.Id), IsLevelUnlocked));
        Assert.Equal(sectors, Those(map.SectorCollection.Sectors.Select(sector => sector.Id), IsSectorComplete));
        Assert.Equal(regions, Those(map.RegionCollection.Regions.Select(region => region.Id), IsRegionComplete));

        static string Those(IEnumerable<string> ids, Func<string, bool> holds) => string.Join(' ', ids.Where(holds).Order());
    }

    [Fact]
    public void Unknown_ids_are_answered_without_a_failure()
    {
        using var game = SmallMap.Start();
        Assert.False(IsLevelUnlocked("?") || IsSectorUnlocked("?") || IsSectorComplete("?") || IsGalaxyComplete("?", false));
        // An unknown region counts as complete, while for an unknown galaxy the answer equals the
        // second argument.
        Assert.True(IsRegionComplete("?") && IsGalaxyComplete("?", true));
        Assert.Empty(GetSectorsGameDataFromRegion("?", null));
        Assert.Empty(GetLevelsGameDataFromSector("?"));
    }

    [Fact]
    public void A_level_listed_twice_is_judged_by_its_first_entry_after_other_levels_improve()
    {
        using var game = SmallMap.Start();
        // Raising a2 from 1 to 2 lifts the points from 5 to 6. The first c1 entry holds 3 stars,
        // so offering 2 is no improvement, even though the later c1 entry has only 1.
        var record = new UserGameData { levelsCompleted = [new("a2", 1), new("c1", 3), new("c1", 1)], points = 5 };
        GameDataController.UserGameData = record;
        Assert.True(IsLevelComplete("c1"));
        Assert.True(record.AddLevelComplete("a2", 2));
        Assert.Equal((true, false, 6), (IsLevelComplete("c1"), record.AddLevelComplete("c1", 2), record.points));
    }

    /// <summary>
    /// The first row lacks the unbuilt b1, c2 and d1, and the second leaves f1 at two stars, so the
    /// game is unfinished in both. Galaxy 1 is complete throughout because f1 belongs to galaxy 2.
    /// The unknown id in the last row does not hold the game back.
    /// </summary>
    [Theory]
    [InlineData(" e1=3 e3=3 f1=3", false)]
    [InlineData(" e1=3 e3=3 f1=2 b1=3 c2=3 d1=3", false)]
    [InlineData(" e1=3 e3=3 f1=3 b1=3 c2=3 d1=3 gone=1", true)]
    public void The_game_needs_every_level_but_a_galaxy_only_the_built_ones(string results, bool isComplete)
    {
        using var game = SmallMap.Start(FirstRegion + results);
        Assert.Equal((isComplete, true), (IsGameComplete(), IsGalaxyComplete("1", false)));
    }

    /// <summary>
    /// Level a1 is a SeteErros level and gives neither stars nor points. The unknown id adds to the
    /// points (1 + 2 = 3) but not to the stars. The last row gives 3 + 5 + 3 = 11, above the total
    /// of 9, which is three each for a2, a3 and c1.
    /// </summary>
    [Theory]
    [InlineData("", false, 0, 0)]
    [InlineData("a1=3", true, 0, 0)]
    [InlineData("a2=1 gone=2", true, 1, 3)]
    [InlineData(FirstRegion, false, 11, 11)]
    public void Only_counting_levels_give_stars_and_points(string results, bool isRelevant, int stars, int points)
    {
        using var game = SmallMap.Start(results);
        var region = GetInformationByRegionId("1");
        Assert.Equal((isRelevant, 9, stars), (region.IsRelevant, region.TotalStars, region.CurrentStars));
        Assert.Equal((stars, stars), (GetPlayerStarsInRegion("1"), GetTotalPlayerStars()));
        var record = GameDataController.UserGameData;
        Assert.Equal((points, false), (record.points, record.RecalculatePoints()));
    }

    [Fact]
    public void A_galaxy_counts_only_regions_with_sectors_and_a_sector_gives_its_levels_by_ordering()
    {
        using var game = SmallMap.Start();
        var map = MapContent.Current;
        Assert.Equal(["1", "3"], map.GalaxyCollection.GetValidRegionsInGalaxy("1").Select(region => region.Id));
        Assert.Equal(["a1", "a2", "a3"], map.LevelCollection.GetOrderedLevelsBySector("a").Select(level => level.Id));
    }

    [Fact]
    public void Sector_views_list_their_levels_in_playing_order()
    {
        using var game = SmallMap.Start("a1=3 a2=4 a3=3 c1=3");
        var sectors = GetSectorsGameDataFromRegion("1", null);
        Assert.Equal([("a1", 3), ("a2", 4), ("a3", 3)],
            sectors[0].Levels.Select(level => (level.LevelData.Id, level.StarResult)));
        // The views wait for unbuilt levels too, unlike IsSectorComplete: b has only the unbuilt
        // b1 and stands at 0, and c has c1 done but not c2, hence 1 of 2.
        Assert.Equal([(true, 1), (false, 0), (false, 0.5f)],
            sectors.Select(view => (view.isFullyComplete, view.GetPercentageLevelsCompleted())));
    }

    /// <summary>
    /// Six stars of twelve give 0.5, and a1 counts here although it adds nothing to a region's
    /// stars. For the theme, the value 7 is the theme's id: a2 is the one level with three stars
    /// among a2, a3, c1, e1 and e3, so progress is 1 of 5. An undefined type is never met, even
    /// with a required value of 0.
    /// </summary>
    [Theory]
    [InlineData(RequiredConditionType.StarsInRegion, 6, true, 1)]
    [InlineData(RequiredConditionType.StarsInRegion, 12, false, 0.5f)]
    [InlineData(RequiredConditionType.MaxStarsInTheme, 7, false, 0.2f)]
    [InlineData((RequiredConditionType)9, 0, false, 0)]
    public void Achievements_count_stars_of_every_level_type(RequiredConditionType type, int value, bool isMet, float progress)
    {
        using var game = SmallMap.Start("a1=3 a2=3");
        var goal = new AchievementData
        {
            RequiredConditionType = type,
            RequiredConditionValue = value,
            RequiredConditionSecondaryValue = 1,
        };
        Assert.Equal((isMet, progress), (goal.AreRequirementsMet(), goal.GetCompletionProgress()));
    }
}
