/*
 * Fills a paged scroll with one page per question and remembers where the scroll settled.
 * CacheComponents must run before Setup, because it finds the scroll that Setup writes to. Setup
 * uses the pages already under the content root, adds the ones that are lacking and tells the
 * scroll how many pages count.
 */
using Velio.Scroll;

namespace Velio.Popup.Feedback;

/// <summary>The details of an activity, a page for each question.</summary>
public sealed class FeedbackDetailedController : Component, ICacheComponent
{
    private const int PagesUntilSetup = 6;

    private readonly List<DetailComponent> _detailList = [];
    private VelioScrollSnap _scrollSnap = null!;

    public required Template DetailTemplate { get; init; }
    public required Node ScrollContentRoot { get; init; }

    /// <summary>The page that the scroll last settled on.</summary>
    public int SelectedId { get; private set; }

    public void CacheComponents()
    {
        _scrollSnap = Node.GetAll<VelioScrollSnap>().First();
        // Taking the handler off first keeps it subscribed only once, even if CacheComponents runs
        // again.
        _scrollSnap.OnDragComplete -= Select;
        _scrollSnap.OnDragComplete += Select;
        _scrollSnap.SetupScrollData(PagesUntilSetup);
    }

    /// <summary>Pages beyond the feedbacks stay as they are.</summary>
    public void Setup(List<DetailedFeedback> feedbacks)
    {
        // Pages already listed are skipped, so calling Setup again does not list them twice. With
        // 3 pages listed and 5 feedbacks, the loop below makes 2 more.
        _detailList.AddRange([.. ScrollContentRoot.GetAll<DetailComponent>().Except(_detailList)]);
        while (_detailList.Count < feedbacks.Count)
        {
            var page = ScrollContentRoot.AddChild(DetailTemplate()).Get<DetailComponent>();
            page.Setup();
            _detailList.Add(page);
        }
        foreach (var (page, feedback) in _detailList.Zip(feedbacks))
            page.SetupFeedback(feedback);
        _scrollSnap.SetupScrollData(feedbacks.Count);
    }

    private void Select(int index) => SelectedId = index;
}
