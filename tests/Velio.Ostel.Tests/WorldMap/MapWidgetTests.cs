/*
 * Builds map pieces by hand, adds them to a running game and checks what they show. Setup or a
 * refresh is called directly, since no screen does it here. Loaded map content still supplies
 * names and levels, so a player is signed in first.
 */
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap;
using Velio.RegionMap.Data;
using static Velio.Ostel.Tests.WorldMap.MapSteps;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.WorldMap;

/// <summary>The pieces of the map that no shipped layout places.</summary>
public sealed class MapWidgetTests
{
    [Fact]
    public void The_region_panel_rounds_its_percentage_down_and_opens_the_sectors()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        var panel = game.Add(RegionLayout.InformationPanel()).Get<RegionInformation>();

        // 7 of 12 stars are 58.33 percent, shown as 58%. The last argument is the region whose
        // sectors the play button opens.
        panel.Setup(new RegionInformationData("Home", false, false, true, TotalStars: 12, CurrentStars: 7), "1");
        game.Settle();

        Assert.Equal(("7/12", "58%"), (game.TextOf("StarAmountText"), game.TextOf("PercentAmountText")));
        game.Click("RegionInformation/PlayButton");
        Assert.Equal(Routes.Sectors, game.Screen);
    }

    [Fact]
    public void A_sector_panel_lists_its_levels_and_reuses_their_buttons_for_a_shorter_sector()
    {
        using var game = PlayerWith(levelsCompleted: 30);
        var levels = Group("Levels").Row(gap: 0);
        var panel = new SectorPanel { ListConfig = new ListControllerConfig(LevelsLayout.LevelButton, levels) };
        game.Add(Group("SectorEntry", Heading("Title"), levels).With(panel));
        // Create comes before Setup, which then fills the list it has prepared.
        panel.Create();

        // Sector 1 needs five buttons and sector 7 three. Afterwards GetAll finds three level
        // buttons while the row still has five children: the two spare ones are kept for a longer
        // sector, not removed.
        panel.Setup(FirstSectorOf("1"));
        panel.Setup(FirstSectorOf("4"));
        game.Settle();

        Assert.Equal(MapContent.Current.SectorCollection.GetSectorById("7").Name, game.TextOf("SectorEntry/Title"));
        Assert.Equal(["31", "32", "33"], levels.GetAll<LevelMapComponent>().Select(button => button.GetObject().LevelData.Id));
        Assert.Equal(5, levels.Children.Count);

        static GameDataSector FirstSectorOf(string regionId) => GameDataController
            .GetSectorsGameDataFromRegion(MapContent.Current.RegionCollection.GetRegionById(regionId), null)[0];
    }

    [Fact]
    public void A_conditional_level_follows_its_changers_own_flag_even_under_a_hidden_parent()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        var (changer, level) = (Group("Changer"), Group("Level"));
        var (ifActive, ifInactive) = (Group("IfActive").At(300, 40), Group("IfInactive").At(-200, 0));
        var positioning = new LevelConditionalPositioning
        {
            ConditionalPositionInfos = [new(changer, level, ifActive, ifInactive)],
        };
        // The changer is active itself but sits under a hidden parent, so a check of visibility on
        // screen would pick the wrong target.
        game.Add(Group("Page", Group("Hidden", changer).Hidden(), Group("Row", level).At(50, 70), ifActive, ifInactive)
            .With(positioning));

        positioning.RefreshConditionalPositioning();
        // The target is converted into the space of the row, which lies at (50, 70): (300, 40)
        // becomes (250, -30). Once the changer is inactive, (-200, 0) becomes (-250, -70).
        Assert.Equal(new Vector2(250, -30), level.AnchoredPosition);

        // Switching the flag is followed by an explicit refresh, which applies the new position.
        changer.SetActive(false);
        positioning.RefreshConditionalPositioning();
        Assert.Equal(new Vector2(-250, -70), level.AnchoredPosition);
    }
}
