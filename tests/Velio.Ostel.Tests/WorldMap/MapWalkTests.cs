/*
 * Walks the map from places through regions, sectors and levels, and checks what opens, what is
 * refused and how back behaves. Most tests sign in with PlayerWith, may edit the loaded content,
 * and then either tap their way down or jump to a screen with a MapComponentClickData that names
 * the selection. The count of completed levels decides what is open, so the expected values depend
 * on the shipped order: levels 1 to 5 form sector 1, 6 to 10 sector 2, and 31 begins sector 7.
 */
using Velio.Navigation;
using Velio.Network;
using Velio.RegionMap;
using Velio.RegionMap.Data;
using Velio.Scenes;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class MapWalkTests
{
    [Fact]
    public void A_place_is_entered_by_a_second_tap_while_its_bubble_shows()
    {
        using var game = PlayerWith(levelsCompleted: 0);

        game.Click("OnboardingArea");
        game.Settle();
        game.Click("ComplianceArea");
        game.Settle();
        Assert.Equal("Good Habits", game.TextOf("NameContainer"));
        Assert.Equal("ComplianceArea", Assert.Single(game.All("preEnterRegionDescriptor")).Parent!.Name);

        // The bubble has moved to ComplianceArea, so this tap only brings it back, and the map
        // stays. The next tap finds the bubble in place and enters.
        game.Click("OnboardingArea");
        Assert.Equal(Routes.Map, game.Screen);
        game.Click("OnboardingArea");
        Assert.Equal(Routes.Regions, game.Screen);

        game.Settle();
        game.Hover("Region2");
        Assert.Equal(MapContent.Current.RegionCollection.GetRegionById("2").Name, game.TextOf("NameContainer"));
        game.Hover("BackButton");
        Assert.Equal("Pick a region", game.TextOf("NameContainer"));
    }

    [Theory]
    [InlineData(1, "2")]
    [InlineData(7, "8")]
    [InlineData(19, "20")]
    public void Following_the_hand_from_anywhere_leads_to_the_next_level(int completed, string next)
    {
        // Starts in sector 1 whatever comes next. For level 8 the markers therefore have to lead
        // out of that sector and into sector 2.
        using var game = PlayerWith(completed);
        game.WalkToSector("1");

        // Stops once the minigame scene is loading or has replaced the map. Ten taps are the
        // limit, so markers that lead in a circle fail at UntilScreen below.
        for (var taps = 0; taps < 10 && game.Stage.SceneName == NavigationDefinition.MapScene && !game.IsLoading; taps++)
        {
            // The marker is a child of the thing to tap, hence the parent. Single also demands
            // exactly one marker on each screen along the way.
            game.Click(Assert.Single(game.All("NextStop")).Parent!);
            game.Settle();
        }

        game.UntilScreen(Routes.Vazamento);
        Assert.Equal(next, game.Minigame.CurrentLevelData.Id);
    }

    [Fact]
    public void A_sector_opens_with_its_unsolved_picture_and_back_from_there_is_no_dead_end()
    {
        using var game = PlayerWith(levelsCompleted: 5);
        var picture = new PictureStandIn();
        // Replaces one scene with a screen that just exposes its level; other scenes still come
        // from SceneTable. It has to be in place before the walk, which loads the scene.
        game.Host.Provide<SceneCatalog>(scene =>
            scene == Routes.SeteErros ? [new Node(scene).With(picture)] : SceneTable.Find(scene));

        game.WalkToLevel("6");
        Assert.Equal("6", picture.Level.Id);
        Assert.Equal("Map", AudioService.CurrentPlaylist);
        // The level list was passed over on the way in, so the screen before the picture is
        // Sectors. Going back must not stop at a list that would open the picture again.
        Assert.Equal(Routes.Sectors, game.Router.GetLastScreenName());

        game.Router.GoBack();
        game.UntilScreen(Routes.Map);
    }

    [Fact]
    public void A_sector_that_opens_with_a_context_level_shows_its_levels()
    {
        using var game = PlayerWith(levelsCompleted: 30);

        // Sector 7 is the next to play, but its first level, 31, is a context level, so the list
        // stays open instead of launching it.
        game.Open(Routes.Levels, new MapComponentClickData(SelectedSector: "7"));
        game.Settle();

        Assert.Equal(Routes.Levels, game.Screen);
        Assert.NotNull(HeadlessHost.Aim(game.LevelButton("31")!));
    }

    [Fact]
    public void The_city_is_reported_once_per_sign_in_from_the_first_map_of_regions()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        DeploymentSettings.Current.Geolocation.IpInfoUrl = "http://ip.test";
        game.Network.Stub("ip.test", 200, """{"city":"Belém","country":"BR"}""");
        int Asked() => game.Network.BodiesSentTo("ip.test").Count;

        // Entering this place must not trigger the lookup. The wait gives a late request time to
        // show up before zero is asserted.
        game.EnterPlace(game.Find("ComplianceArea"));
        game.Wait(2);
        Assert.Equal(0, Asked());

        // Two visits to the regions within one sign-in must add up to one lookup and one report,
        // in which city and country are joined by a comma.
        for (var visit = 0; visit < 2; visit++)
        {
            game.WalkHome();
            game.EnterPlace(game.Find("OnboardingArea"));
            Assert.Equal(Routes.Regions, game.Screen);
            game.Wait(2);
        }
        Assert.Equal(1, Asked());
        Assert.Equal(["""{"userCity":"Belém,BR"}"""], game.Network.BodiesSentTo("/userloc"));
    }

    [Fact]
    public void Locked_places_say_no_and_stay()
    {
        // With one level done, level 2 is open and level 3 is the first locked one. The walk meets
        // one refusal each for region, sector and level, which gives the three deny sounds at the
        // end.
        using var game = PlayerWith(levelsCompleted: 1);
        List<string> sounds = [];
        AudioService.SoundPlayed += sounds.Add;

        game.EnterPlace(game.Find("OnboardingArea"));
        game.Click("Region2");
        game.AssertAlert("regions_screen_alert_title_region_blocked");
        game.EnterPlace(game.Find("Region1"));
        game.Click(game.All("SectorButton").Last());
        game.AssertAlert("sectors_screen_alert_title_sector_blocked");
        game.Click("SectorButton");
        game.UntilScreen(Routes.Levels);
        game.Click(game.LevelButton("3")!);
        game.AssertAlert("levels_screen_alert_title_level_blocked");

        Assert.Equal(Routes.Levels, game.Screen);
        Assert.Equal(3, sounds.Count(sound => sound == "click_deny"));
    }

    [Fact]
    public void Screens_with_a_single_choice_are_skipped_on_the_way_down_and_up()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        // Leaves region 4 with sector 7 alone, so entering the place goes straight to its levels.
        // Back must skip the same screens, or it would lead down again.
        MapContent.Current.RegionCollection.GetRegionById("4").Sectors.Remove("8");

        game.EnterPlace(game.Find("ComplianceArea"));
        Assert.NotNull(game.LevelButton("31"));

        game.StepBack();
        Assert.Equal(Routes.Map, game.Screen);
    }

    [Fact]
    public void An_empty_galaxy_sends_the_player_home_with_an_alert()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        // Emptied after sign-in, so the map is already open and the lack of regions is met on
        // entering.
        MapContent.Current.GalaxyCollection.GetGalaxyById("1").Regions.Clear();

        game.EnterPlace(game.Find("OnboardingArea"));

        game.AssertAlert("common_blocked");
        Assert.True(game.IsShowing("OnboardingArea/RegionBlockedPadlock"));
    }

    /// <summary>
    /// A neighbour must exist and be open. In sector 1 with one level done, sector 2 is still
    /// locked; in sector 2 with ten done, both sides are open. Sector 7 offers neither side to a
    /// new player, and sector 8, opened by 33 levels, offers just the way back to 7.
    /// </summary>
    [Theory]
    [InlineData(1, "1", false, false)]
    [InlineData(10, "2", true, true)]
    [InlineData(0, "7", false, false)]
    [InlineData(33, "8", true, false)]
    public void Only_open_neighbours_are_offered(int completed, string sectorId, bool previous, bool next)
    {
        using var game = PlayerWith(completed);
        game.WalkToSector(sectorId);
        Assert.Equal((previous, next), (game.IsShowing("PrevSectorButton"), game.IsShowing("NextSectorButton")));
    }

    [Fact]
    public void The_neighbour_buttons_cross_into_the_next_region_without_leaving_a_trace_behind()
    {
        using var game = PlayerWith(levelsCompleted: 11);
        game.WalkToSector("2");
        // Copied with ToList, since comparing the live history with itself would pass whatever the
        // buttons did.
        var history = game.Router.History.ToList();

        game.Click("NextSectorButton");
        game.UntilScreen(Routes.Levels);
        game.Settle();
        // Level 11 belongs to sector 3 in region 2, so the button has crossed a region border. The
        // way back shows level 6 again, and neither move may add to the history.
        Assert.NotNull(game.LevelButton("11"));
        Assert.Equal(MapContent.Current.RegionCollection.GetRegionById("2").Name, game.TextOf("NameContainer"));

        game.Click("PrevSectorButton");
        game.Settle();
        Assert.NotNull(game.LevelButton("6"));
        Assert.Equal(history, game.Router.History);
    }

    /// <summary>
    /// One type is known but not playable, the other is unknown. They raise different alerts, yet
    /// both must leave the list usable and the map music playing.
    /// </summary>
    [Theory]
    [InlineData(LevelTypes.InConstruction, "Under construction")]
    [InlineData("Xadrez", "Erro ao Carregar")]
    public void A_level_that_cannot_be_played_leaves_the_player_on_its_list(string type, string title)
    {
        using var game = PlayerWith(levelsCompleted: 1);
        EditLevel("2", level => level with { MiniGameType = type });
        game.WalkToSector("1");

        game.Click(game.LevelButton("2")!);

        Assert.Equal(title, game.UntilAlert().Title);
        game.AnswerAlert();
        Assert.NotNull(HeadlessHost.Aim(game.LevelButton("1")!));
        Assert.Equal("Map", AudioService.CurrentPlaylist);
    }

    /// <summary>
    /// The link type in the level's data picks the icon, and data that can't be read falls back to
    /// the context icon. Null leaves the level a minigame, which gets the play icon. With nothing
    /// completed the sector is locked, and the padlock takes the place of the video icon.
    /// </summary>
    [Theory]
    [InlineData("""{"buttonLinkType":"Video"}""", 5, "SectorIsVideoIcon")]
    [InlineData("""{"buttonLinkType":"Survey"}""", 5, "SectorIsSurveyIcon")]
    [InlineData("not a record", 5, "SectorIsContextIcon")]
    [InlineData(null, 5, "SectorPlayIcon")]
    [InlineData("""{"buttonLinkType":"Video"}""", 0, "SectorLockedPadlock")]
    public void A_sector_of_one_level_shows_its_kind(string? contextAction, int completed, string mark)
    {
        using var game = PlayerWith(completed);
        KeepOnlyFirstLevel("2");
        if (contextAction is not null)
            EditLevel("6", level => level with { MiniGameType = LevelTypes.Context, GameData = contextAction });

        game.Open(Routes.Sectors, new MapComponentClickData(SelectedRegion: "1"));

        // Sector 2 is the last in region 1. Single fails if two marks are present at once, for
        // example a padlock beside an icon.
        var names = game.All("Sector").Last().DepthFirst().Select(node => node.Name).Where(name => name.StartsWith("Sector"));
        Assert.Equal(mark, Assert.Single(names, name => name.EndsWith("Icon") || name.EndsWith("Padlock")));
    }

    [Theory]
    [InlineData("7", -180)]
    [InlineData("3", -520)]
    [InlineData(null, 0)]
    public void A_long_trail_opens_at_the_selected_level_and_a_return_leaves_it_there(string? levelId, float x)
    {
        using var game = PlayerWith(levelsCompleted: 1);
        // Ten levels make the trail long enough to scroll.
        MapContent.Current.SectorCollection.GetSectorById("1").Levels.AddRange(["6", "7", "8", "9", "10"]);
        var trail = game.Stage.Scene.GetAll<LevelsScreen>(includeInactive: true).Single().Node.Find("Content");
        // An offset of -100 matches none of the expected values, so an untouched trail can't pass
        // by chance. It is set again before GoBack, where the opposite is wanted: the return must
        // leave it alone.
        trail.AnchoredPosition = trail.AnchoredPosition with { X = -100 };

        game.Open(Routes.Levels, new MapComponentClickData(SelectedSector: "1", SelectedLevel: levelId));
        Assert.Equal(x, trail.AnchoredPosition.X);

        game.Open(Routes.Sectors, new MapComponentClickData(SelectedRegion: "1"));
        trail.AnchoredPosition = trail.AnchoredPosition with { X = -100 };
        game.Router.GoBack();
        game.Settle();
        Assert.Equal((Routes.Levels, -100), (game.Screen, trail.AnchoredPosition.X));
    }

    /// <summary>
    /// A selected sector in the row decides the offset, as 3 does even with a full trail. Without
    /// one, the fill of the trail does: half gives -2140, full gives 0. Sector 9 is not in the row,
    /// so it ends up at the same -2140 as no selection.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f, -2140)]
    [InlineData(null, 1, 0)]
    [InlineData("3", 1, -640)]
    [InlineData("9", 0.5f, -2140)]
    public void A_long_row_of_sectors_opens_at_the_selected_one_or_else_near_the_last_one_played(
        string? sectorId, float trailFill, float x)
    {
        using var game = PlayerWith(levelsCompleted: 25);
        MapContent.Current.RegionCollection.GetRegionById("1").Sectors.AddRange(["3", "4", "5", "6"]);
        var screen = game.Stage.Scene.GetAll<SectorsScreen>(includeInactive: true).Single();
        // Set by hand before opening, because the opening offset depends on it.
        screen.SectorsFillImage.FillAmount = trailFill;

        game.Open(Routes.Sectors, new MapComponentClickData(SelectedRegion: "1", SelectedSector: sectorId));

        Assert.Equal(x, screen.Node.Find("Content").AnchoredPosition.X);
    }

    [Fact]
    public void The_atlas_carries_a_long_sector_over_to_a_further_page()
    {
        using var game = PlayerWith(levelsCompleted: 5);
        // Moves levels 6 and 7 from sector 2 to sector 1. The sectors' id lists and the levels'
        // own SectorId and Ordering must change together, or the content would contradict itself.
        MapContent.Current.SectorCollection.GetSectorById("1").Levels.AddRange(["6", "7"]);
        MapContent.Current.SectorCollection.GetSectorById("2").Levels.RemoveRange(0, 2);
        EditLevel("6", level => level with { SectorId = "1", Ordering = 6 });
        EditLevel("7", level => level with { SectorId = "1", Ordering = 7 });

        game.Open(Routes.LevelsMap, new MapComponentClickData(SelectedRegion: "1"));

        var pages = game.Stage.Scene.GetAll<SectorLevelsContainer>()
            .Select(page => string.Join(' ', page.Node.GetAll<LevelMapComponent>().Select(IdOf)));
        // A page takes five levels, so the seven of sector 1 spill over to a second page, and
        // sector 2 follows with its remaining three. The atlas opens on the page of level 6, the
        // next to play after five.
        Assert.Equal(["1 2 3 4 5", "6 7", "8 9 10"], pages);
        Assert.NotNull(HeadlessHost.Aim(game.LevelButton("6")!));
        game.Click("LevelsMap/RightArrow");
        game.Settle();
        Assert.NotNull(HeadlessHost.Aim(game.LevelButton("10")!));
        Assert.False(game.CanClick("LevelsMap/RightArrow"));

        static string IdOf(LevelMapComponent button) => button.GetObject().LevelData.Id;
    }

    [Fact]
    public void The_atlas_passes_over_a_sector_whose_only_unplayed_level_is_under_construction()
    {
        using var game = PlayerWith(levelsCompleted: 4);
        // Level 5 is the sole unplayed level of sector 1. As it can't be played, the atlas must
        // open at level 6 instead of stopping there.
        EditLevel("5", level => level with { MiniGameType = LevelTypes.InConstruction });

        game.Open(Routes.LevelsMap, new MapComponentClickData(SelectedRegion: "1"));

        Assert.NotNull(HeadlessHost.Aim(game.LevelButton("6")!));
    }

    [Theory]
    [InlineData("pt-BR")]
    [InlineData("en-US")]
    public void Every_shipped_name_fits_its_place(string locale)
    {
        // One short of the 36 completed levels at which the final story would open first.
        using var game = PlayerWith(levelsCompleted: 35, locale);
        foreach (var sector in MapContent.Current.SectorCollection.Sectors)
        {
            game.Open(Routes.Sectors, new MapComponentClickData(SelectedRegion: sector.RegionId));
            // Hovering puts the sector's name on screen, so its length is checked along with the
            // layout.
            game.Router.CurrentScreen!.Node.Get<SectorsScreen>().OnSectorHovered(sector.Id);
            Assert.Empty(ScreenCheck.Faults());
            game.Open(Routes.Levels, new MapComponentClickData(SelectedSector: sector.Id));
            Assert.Empty(ScreenCheck.Faults());
        }
        Assert.Empty(game.MissingThings);
    }

    /// <summary>
    /// Reads the level from the navigation props on access, so it reflects what the router passed
    /// to the scene.
    /// </summary>
    private sealed class PictureStandIn() : Screen(Routes.SeteErros)
    {
        public LevelData Level => Json.Read<LevelData>(NavigationProps);
    }
}
