/*
 * Checks the story screen and the introduction of a region, from the pictures on the pages to
 * where the player ends up. A story is chosen by the path in its navigation props and read with
 * the next button or ReadStory until the screen changes. Several tests alter the loaded story
 * content first, and must do so before they open the screen. The last test covers the region map,
 * which shows its own introduction before the levels.
 */
using Velio.Navigation;
using Velio.RegionMap;
using Velio.StoryTelling;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class StoryTests
{
    /// <summary>
    /// Read from the loaded content at each use, so a game must exist first. The tests change this
    /// list in place to change the story that is shown.
    /// </summary>
    private static List<StoryTellingStep> OpeningPages =>
        GameDataController.GameContent.StoryTutorialTextsPack.InitialStorytelling.StorytellingSteps;

    [Theory]
    [InlineData("pt-BR")]
    [InlineData("en-US")]
    public void Every_page_of_every_story_has_its_own_picture_and_voice_and_fits(string locale)
    {
        using var game = PlayerWith(levelsCompleted: 0, locale);
        // Shared by all four stories, so that a picture used again in another story fails as well
        // as one repeated within a story.
        HashSet<Sprite> pictures = [];
        foreach (var path in new[] { StoryPaths.Initial, StoryPaths.Final, StoryPaths.Navigation, StoryPaths.Gacha })
        {
            game.Open(Routes.Storytelling, new StoryTellingNavigationProps(path));
            // Pressing next on the last page leaves the screen, which ends the loop.
            while (game.Screen == Routes.Storytelling)
            {
                var picture = game.Find("Storytelling/Background").Get<Image>().Sprite;
                Assert.True(picture is not null && pictures.Add(picture));
                Assert.Empty(ScreenCheck.Faults());
                game.Click("NextButton");
                game.Settle();
            }
        }
        Assert.Equal(14, pictures.Count);
        Assert.Empty(game.MissingThings);
    }

    [Fact]
    public void An_empty_page_is_dropped_without_shifting_the_pictures_of_any_showing()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        OpeningPages[1] = new StoryTellingStep();

        // Shown twice, because a first showing that altered the shared content would only spoil
        // the second.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Open(Routes.Storytelling, new StoryTellingNavigationProps(StoryPaths.Initial));
            game.Click("NextButton");
            game.Settle();
            // One press leads from the first page to the third, as the second is empty. The
            // picture keeps the number of its page in the content, not its place among the pages
            // shown.
            Assert.Equal("stories/initial_3", game.Find("Storytelling/Background").Get<Image>().Sprite!.Name);
            Assert.Equal(3, game.ReadStory().Count);
        }
    }

    [Fact]
    public void Quick_presses_stay_within_the_pages_and_nothing_speaks_after_the_end()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        game.Open(Routes.Storytelling, new StoryTellingNavigationProps(StoryPaths.Initial));
        game.Click("NextButton");
        game.Settle();

        // Only one page lies behind, so the two further presses must do nothing.
        for (var press = 0; press < 3; press++)
            game.Click("PreviousButton");
        game.Settle();
        Assert.Equal(OpeningPages[0].Text, game.TextOf("PageText"));
        Assert.False(game.CanClick("PreviousButton"));

        // One press for each page, starting from the first, so the last press ends the story.
        // There is no pause between them, which leaves no page time to settle.
        OpeningPages.ForEach(_ => game.Click("NextButton"));
        // Gives a voice that was started late the time to be noticed. Music at full volume is the
        // sign that none is holding it down.
        game.Wait(2);
        Assert.Equal(Routes.Map, game.Screen);
        Assert.Equal(1, AudioService.PlaylistVolume);
    }

    [Theory]
    [InlineData(StoryPaths.Initial, StoryIds.Initial)]
    [InlineData(StoryPaths.Final, StoryIds.Final)]
    [InlineData(StoryPaths.Navigation, StoryIds.NavigationTutorial)]
    [InlineData(StoryPaths.Gacha, StoryIds.GachaTutorial)]
    public void A_named_story_wins_over_a_mid_story_that_has_its_id(string path, string id)
    {
        using var game = PlayerWith(levelsCompleted: 0);
        var pack = GameDataController.GameContent.StoryTutorialTextsPack;
        // The impostor borrows the id of the named story, so a lookup by id alone could find the
        // wrong one.
        pack.MidStoryCollections[0] = new StoryTellingData { StorytellingId = id, StorytellingSteps = [new(Text: "Impostor")] };
        var named = id switch
        {
            StoryIds.Initial => pack.InitialStorytelling,
            StoryIds.Final => pack.FinalStorytelling,
            StoryIds.NavigationTutorial => pack.NavigationStory,
            _ => pack.GachaStory,
        };

        game.Open(Routes.Storytelling, new StoryTellingNavigationProps(path));

        Assert.Equal(named.StorytellingSteps[0].Text, game.TextOf("PageText"));
    }

    [Fact]
    public void A_missing_opening_story_does_not_trap_the_player()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        OpeningPages.Clear();
        // Empty overview data leaves no story marked as seen, so opening the map calls for the
        // opening story, which now has no pages.
        UserController.Instance.UpdateOverviewData(new GameOverviewDataResponse());

        game.Open(Routes.Map);

        game.AssertAlert("common_error");
        Assert.True(game.CanClick("OnboardingArea"));
    }

    [Fact]
    public void The_region_map_introduces_its_region_once_and_opens_on_the_unfinished_sector()
    {
        using var game = PlayerWith(levelsCompleted: 7);
        // Forgets the tutorials already watched, without which the region would not introduce
        // itself.
        UserController.Instance.OverviewData.watchedMinigameTutorials.Clear();

        game.Open(Routes.LevelsMap, new MapComponentClickData(SelectedRegion: "1"));
        Assert.Equal(Routes.RegionIntro, game.Screen);
        Assert.False(game.IsShowing("PageText"));
        Assert.Equal(2, game.ReadStory().Count);

        Assert.Equal(Routes.LevelsMap, game.Screen);
        Assert.Equal("15", game.TextOf("starCounterText"));
        // With seven levels done, level 8 is the first unfinished one and must be within reach,
        // while level 2 lies outside the view.
        Assert.NotNull(HeadlessHost.Aim(game.LevelButton("8")!));
        Assert.Null(HeadlessHost.Aim(game.LevelButton("2")!));

        game.Click("regionInfoBtn");
        game.Wait(1.5f);
        Assert.Equal(-600, game.Find("NpcLooksUser").LocalPosition.X);
        game.ReadStory();
        // Going back after the replayed introduction must lead to the sectors, not into the
        // introduction again.
        game.StepBack();
        Assert.Equal(Routes.Sectors, game.Screen);
    }
}
