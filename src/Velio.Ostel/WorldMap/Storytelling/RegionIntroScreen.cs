/*
 * Opens a region's story in two stages: the guide walks in alone, and only then do the text box
 * and buttons appear with the first page. TransitionIn hides the content, looks the story up by
 * region and starts the walk, whose callback is StartTelling. From there the base class handles
 * the buttons and calls TurnPage, which renders the new page at once.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.StoryTelling;

/// <summary>Introduces a region: a guide walks into its picture and tells its story.</summary>
public sealed class RegionIntroScreen() : PagedStoryScreen(Routes.RegionIntro)
{
    public const string REGION_INTRO_STORY_PREFIX = "region_intro_";

    private NpcLooksUser _npcLooksUser = null!;
    private Image _regionImage = null!;
    private CanvasGroupAlphaTransition _contentAfterNpc = null!;
    private Node _scrollContent = null!;

    public static string StoryId(string? regionId) => REGION_INTRO_STORY_PREFIX + regionId;

    protected override IEnumerable<string> PartNames => [
            "NpcLooksUser", "RegionPic", "ScreenContentDisplayedAfterNpc", "ScrollContent"];

    protected override void CacheParts(ChildParts parts)
    {
        _npcLooksUser = parts.Get<NpcLooksUser>("NpcLooksUser");
        _regionImage = parts.Get<Image>("RegionPic");
        _contentAfterNpc = parts.Get<CanvasGroupAlphaTransition>("ScreenContentDisplayedAfterNpc");
        _scrollContent = parts.Get("ScrollContent");
    }

    public override void TransitionIn()
    {
        _contentAfterNpc.ForceOffScreen();
        var regionId = Json.TryRead<RegionIntroNavigationProps>(NavigationProps, out var props) ? props.regionID : null;
        var story = GameDataController.GameContent.StoryTutorialTextsPack.GetStoryTextContent(StoryId(regionId));
        // The id is built from the region because it is what gets reported as watched when the
        // story ends, even one without pages; region "1" gives "region_intro_1". On false the base
        // class has already gone back, so nothing more may be started here.
        if (!TryBegin(story with { StorytellingId = StoryId(regionId) }))
            return;

        _regionImage.Sprite = Assets.TrySprite($"region_intro_imgs/{regionId}");
        base.TransitionIn();
        _npcLooksUser.SetupLooks();
        _npcLooksUser.DoMovementThenAction(StartTelling, goToFlippedSide: true, moveTimeMultiplier: 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NavigationController.RegisterToCachedScreens(this);
    }

    protected override void OnDestroy() => NavigationController.UnregisterFromCachedScreens(this);

    protected override void TurnPage()
    {
        // Putting the box off screen first lets the entrance in RenderPage play again for the new
        // words.
        TextBox.ForceOffScreen();
        RenderPage();
    }

    protected override void RenderPage()
    {
        // Without this, a page opened after scrolling down a long one would start partway through
        // its text.
        _scrollContent.AnchoredPosition = Vector2.Zero;
        base.RenderPage();
    }

    private void StartTelling()
    {
        _contentAfterNpc.TransitionIn();
        RenderPage();
    }
}
