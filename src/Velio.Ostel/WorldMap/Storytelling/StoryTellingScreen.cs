/*
 * Shows a story as full-screen pictures with a voice for each page, using a cover to hide the
 * change of picture. TransitionIn loads the story, puts the cover fully on and renders the first
 * page. Later pages go through TurnPage, which only brings the cover in; when that completes,
 * RenderPage swaps the picture and words, lifts the cover and starts the voice.
 */
using Velio.Audio;
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.StoryTelling;

/// <summary>Tells a story in full-screen pictures, read aloud, dipping behind a cover between pages.</summary>
public sealed class StoryTellingScreen() : PagedStoryScreen(Routes.Storytelling)
{
    private ImageAlphaTransition _foreground = null!;
    private Image _background = null!;
    private Image _comingBackground = null!;
    private Text _titleText = null!;
    private Node _titleStrip = null!;

    protected override IEnumerable<string> PartNames => [
            "Foreground", "Background", "ComingBackground", "StoryTitleText", "StoryTitleBG"];

    protected override void CacheParts(ChildParts parts)
    {
        _foreground = parts.Get<ImageAlphaTransition>("Foreground");
        _background = parts.Get<Image>("Background");
        _comingBackground = parts.Get<Image>("ComingBackground");
        _titleText = parts.Get<Text>("StoryTitleText");
        _titleStrip = parts.Get("StoryTitleBG");
    }

    public override void TransitionIn()
    {
        var (path, title) = Json.TryRead<StoryTellingNavigationProps>(NavigationProps, out var props) ? props : new();
        if (!TryBegin(LoadStory(path)))
            return;

        _titleStrip.SetActive(!string.IsNullOrEmpty(title));
        _titleText.Value = title ?? "";
        // The cover must be on before RenderPage, which ends by lifting it and so reveals the
        // first page.
        _foreground.ForceOnScreen();
        RenderPage();
        base.TransitionIn();
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        // A page that was still being turned must not start to speak.
        _foreground.TransitionOut();
        VoiceoverControl.Instance.StopVoiceover();
    }

    protected override void OnCreate()
    {
        // This subscription is what finishes a page turn: TurnPage itself renders nothing, and by
        // the time the cover is closed PageIndex already holds the new page.
        _foreground.OnTransitionInComplete += RenderPage;
        base.OnCreate();
    }

    protected override void TurnPage()
    {
        _foreground.TransitionIn();
        TextBox.TransitionOut();
    }

    protected override void RenderPage()
    {
        base.RenderPage();
        _background.Sprite = Story.StorytellingSteps[PageIndex].Background;
        // Drawn under this page's picture, the next one is ready by the time the page turns.
        var coming = Story.StorytellingSteps.ElementAtOrDefault(PageIndex + 1);
        // A page without a picture of its own would let the next one show through early, so the
        // lower image is then cleared as well. On the last page there is no next step, and it is
        // also null.
        _comingBackground.Sprite = _background.Sprite is null ? null : coming?.Background;
        _foreground.TransitionOut();
        // Clips are named by the story's id in lower case and the page counted from 1, as in
        // "storytelling_gachatutorial_1" for the first page.
        VoiceoverControl.Instance.PlayVoiceover($"storytelling_{Story.StorytellingId.ToLowerInvariant()}_{PageIndex + 1}");
    }

    /// <summary>
    /// A missing collection gives a story without pages under the id expected at that path, so
    /// TryBegin can still report it as watched. For an unknown path the id is empty and nothing is
    /// reported.
    /// </summary>
    private static StoryTellingData LoadStory(string? path)
    {
        if (StoryTellingCollection.Load(path) is not { } collection)
            return new StoryTellingData { StorytellingId = StoryPaths.ExpectedId(path) ?? "" };

        var texts = GameDataController.GameContent.StoryTutorialTextsPack;
        collection.UpdateStepsTexts(texts.GetStoryTextContent(collection.Data.StorytellingId));
        return collection.Data;
    }
}
