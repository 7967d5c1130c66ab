using Velio.Helper;
using Velio.Navigation;
using Velio.RegionMap;

namespace Velio.StoryTelling;

/// <summary>Reads a story page by page; passing the last page reports it as watched and goes back.</summary>
public abstract class PagedStoryScreen(string screenName) : InteractableScreen(screenName), ICacheComponent
{
    private Button _nextButton = null!;
    private Button _previousButton = null!;
    private Node _nextSlideMarker = null!;
    private Node _doneMarker = null!;
    private MacroIndicatorController _dots = null!;

    protected StoryTellingText TextBox { get; private set; } = null!;
    protected StoryTellingData Story { get; private set; } = new();
    protected int PageIndex { get; private set; }

    /// <summary>The names of the parts that this kind of story screen finds besides those that every one has.</summary>
    protected virtual IEnumerable<string> PartNames => [];

    private bool IsLastPage => PageIndex >= Story.StorytellingSteps.Count - 1;

    public void CacheComponents()
    {
        var parts = Node.FindParts([
            "StoryTellingText", "NextButton", "PreviousButton", "nextButtonNextSlide", "nextButtonDone", "Pagination",
            .. PartNames]);
        TextBox = parts.Get<StoryTellingText>("StoryTellingText");
        _nextButton = parts.Get<Button>("NextButton");
        _previousButton = parts.Get<Button>("PreviousButton");
        _nextSlideMarker = parts.Get("nextButtonNextSlide");
        _doneMarker = parts.Get("nextButtonDone");
        _dots = parts.Get<MacroIndicatorController>("Pagination");
        CacheParts(parts);
    }

    /// <summary>Takes the parts of <see cref="PartNames"/> from the one walk that found them all.</summary>
    protected virtual void CacheParts(ChildParts parts)
    {
    }

    protected override void OnCreate()
    {
        _nextButton.SetListener(Next);
        _previousButton.SetListener(Previous);
        base.OnCreate();
    }

    /// <summary>Starts at the first page. A story without pages is passed over with an alert, and the answer is false.</summary>
    protected bool TryBegin(StoryTellingData story)
    {
        (Story, PageIndex) = (story, 0);
        if (story.StorytellingSteps.Count > 0)
        {
            _dots.Setup(story.StorytellingSteps.Count);
            TextBox.ForceOffScreen();
            return true;
        }

        // It counts as watched, or the screen that insists on it would send the player here for ever.
        MapAlerts.Error("common_error", "storytelling_missing");
        Finish();
        return false;
    }

    /// <summary>Takes the page that is showing away, and sees to it that the one at the new index is rendered.</summary>
    protected abstract void TurnPage();

    protected virtual void RenderPage()
    {
        TextBox.SetupText(Story.StorytellingSteps[PageIndex].Text);
        TextBox.TransitionIn();
        _dots.NewSelection(PageIndex);
        _doneMarker.SetActive(IsLastPage);
        _nextSlideMarker.SetActive(!IsLastPage);
        (_nextButton.Interactable, _previousButton.Interactable) = (true, PageIndex > 0);
    }

    private void Next()
    {
        if (IsLastPage)
            Finish();
        else
            GoToPage(PageIndex + 1);
    }

    private void Previous()
    {
        // The button stays enabled until the first page has been rendered.
        if (PageIndex > 0)
            GoToPage(PageIndex - 1);
    }

    private void GoToPage(int index)
    {
        PageIndex = index;
        TurnPage();
    }

    private void Finish()
    {
        Log.Info($"Finished StoryTelling - {Story.StorytellingId}");
        if (Story.StorytellingId.Length > 0)
            UserController.Instance.CompleteStoryTelling(Story.StorytellingId).Forget();
        NavigationController.GoBack();
    }
}
