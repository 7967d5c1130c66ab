/*
 * Lets a row of pages follow the pointer and come to rest on one of them. Drags, arrows and the
 * owner's calls all end in GoToID, which slides Content sideways and raises OnDragComplete; the
 * constructor's own handler then updates SelectedIndex and the page indicator. Page list and
 * widths are a snapshot taken by RebuildContentVariables, so a page added or hidden later counts
 * only after another rebuild. CacheComponents must run first, since it finds Content.
 */
using Velio.Helper;

namespace Velio.Scroll;

/// <summary>A paged view, as its owner sees it.</summary>
public interface IScrollController
{
    event Action<int>? OnDragComplete;
    event Action? OnDragStart;

    void LockInput();

    void UnlockInput();

    void SetupScrollData(int amountOfContent);
}

/// <summary>Turns a row of equally wide pages, pinned to the left of its viewport, into a view that snaps to a page.</summary>
public sealed class VelioScrollSnap : Component, IScrollController, IDragHandler, ICacheComponent
{
    private const float InstantSeconds = 0.02f;
    private const float SnapSeconds = 0.25f;

    private List<Node> _contentChilds = [];
    /// <summary>
    /// Both starting points are fixed when a drag begins, so each move is worked out from them and
    /// no error adds up.
    /// </summary>
    private Vector2 _beginPosition;
    private Vector2 _contentBeginPosition;
    private float _contentWidth;
    private float _contentParentWidth;
    /// <summary>
    /// The owner's count, which may differ from the number of active pages; Step respects both.
    /// </summary>
    private int _totalAmount;
    private bool _inputLocked;

    /// <summary>
    /// Subscribed first, so outside listeners already see the new SelectedIndex.
    /// </summary>
    public VelioScrollSnap() => OnDragComplete += index =>
    {
        SelectedIndex = index;
        MacroIndicatorController?.NewSelection(index);
    };

    /// <summary>
    /// Also raised by arrows and GoToID, and more than once for one move: OnEndDrag raises it and
    /// then GoToID does. Handlers must bear repeats.
    /// </summary>
    public event Action<int>? OnDragComplete;
    public event Action? OnDragStart;

    public Node Content { get; private set; } = null!;
    public required Button LeftArrowButton { get; init; }
    public required Button RightArrowButton { get; init; }
    public MacroIndicatorController? MacroIndicatorController { get; private set; }
    public bool PreventElasticDragging { get; init; }
    public bool DontGoPastContentBounds { get; init; }
    public int SelectedIndex { get; private set; }

    public void CacheComponents()
    {
        var parts = Node.FindParts("Content", "Pagination");
        Content = parts.Get("Content");
        MacroIndicatorController = parts.Optional<MacroIndicatorController>("Pagination");
    }

    public void RebuildContentVariables()
    {
        // The position in this list of active pages is the page's id.
        _contentChilds = [.. Content.Children.Where(child => child.IsActive)];
        // Must come before the sizes are read, or they would be those of the old layout.
        Content.RebuildLayout();
        (_contentParentWidth, _contentWidth) = (Content.Parent!.Size.X, Content.Size.X);
    }

    public void SetupScrollData(int amountOfContent)
    {
        RebuildContentVariables();
        if (SelectedIndex != 0)
            GoToID(0, instant: true);
        _totalAmount = amountOfContent;
        MacroIndicatorController?.Setup(amountOfContent);
        if (_contentChilds.Count == 0)
            return;
        GoToID(0, instant: true);
        OnDragComplete?.Invoke(0);
    }

    /// <summary>Scrolls to a page; an index without a page is ignored.</summary>
    public void GoToID(int id, bool instant)
    {
        if (id < 0 || id >= _contentChilds.Count)
            return;
        // Relies on equal widths: page 2 of pages 300 wide lies at -600. In a viewport 400 wide,
        // Bounded stops that at -500, where the row's right end meets the viewport's.
        var x = -_contentChilds[id].Size.X * id;
        // A slower snap that is still running would outlast this one and end on the wrong page.
        Content.KillTweens();
        Content.TweenAnchoredX(DontGoPastContentBounds ? Bounded(x) : x, instant ? InstantSeconds : SnapSeconds, snap: true);
        OnDragComplete?.Invoke(id);
    }

    public void LockInput() => SetLocked(true);

    public void UnlockInput() => SetLocked(false);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_inputLocked)
            return;
        // A snap still running would pull against the pointer.
        Content.KillTweens();
        (_beginPosition, _contentBeginPosition) = (pointer.Position, Content.AnchoredPosition);
        OnDragStart?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_inputLocked)
            return;
        var x = _contentBeginPosition.X + pointer.Position.X - _beginPosition.X;
        if (PreventElasticDragging)
        {
            // An empty row would divide by zero below. For a row narrower than the viewport,
            // Bounded gives a limit above 0, and Math.Clamp throws when its minimum exceeds its
            // maximum.
            if (_contentChilds.Count == 0 || (DontGoPastContentBounds && _contentWidth < _contentParentWidth))
                return;
            // Where the last page is at rest: three pages in a row 900 wide give 300 - 900 = -600.
            var lowest = Content.SizeDelta.X / _contentChilds.Count - Content.SizeDelta.X;
            x = Math.Clamp(x, DontGoPastContentBounds ? Bounded(lowest) : lowest, 0);
        }
        Content.AnchoredPosition = new Vector2(x, 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // GetNear cannot run on an empty list, because MinBy throws when it has no page to return.
        if (_inputLocked || _contentChilds.Count == 0)
            return;
        var id = GetNear();
        OnDragComplete?.Invoke(id);
        GoToID(id, instant: false);
    }

    protected override void OnCreate()
    {
        LeftArrowButton.Clicked += () => Step(-1);
        RightArrowButton.Clicked += () => Step(1);
        // An owner may have set the pages up while this object was still hidden.
        if (_contentChilds.Count == 0)
            SetupScrollData(Content.Children.Count(child => child.IsActive));
    }

    /// <summary>
    /// The page whose position is nearest to the viewport's own; on a tie, the earlier page.
    /// </summary>
    private int GetNear() =>
        _contentChilds.Index().MinBy(page => Vector2.Distance(page.Item.WorldPosition, Content.Parent!.WorldPosition)).Index;

    /// <summary>Keeps the row's ends outside the viewport, or centres a row that is narrower than it.</summary>
    private float Bounded(float x)
    {
        // Negative when the row overflows: 400 - 900 = -500 allows x from -500 to 0. A row of 300
        // leaves 100, and so starts at 50.
        var spare = _contentParentWidth - _contentWidth;
        return spare <= 0 ? Math.Clamp(x, spare, 0) : spare / 2;
    }

    private void Step(int step)
    {
        if (_inputLocked)
            return;
        // Counts all children against the active ones, so a hidden page also causes a rebuild at
        // each step.
        if (_contentChilds.Count != Content.Children.Count)
            RebuildContentVariables();
        // On the last of three pages, a step right gives min(3, 2) = 2, the selected page, and
        // nothing happens. A total of 0 gives -1, which the next check turns away.
        var id = Math.Min(Math.Max(SelectedIndex + step, 0), _totalAmount - 1);
        if (id == SelectedIndex || id < 0 || id >= _contentChilds.Count)
            return;
        SoundEffectHelper.Click();
        GoToID(id, instant: false);
        OnDragComplete?.Invoke(id);
    }

    private void SetLocked(bool locked)
    {
        // Stops drags and arrows only; the owner can still move the view with GoToID.
        _inputLocked = locked;
        RightArrowButton.Node.SetActive(!locked);
        LeftArrowButton.Node.SetActive(!locked);
        MacroIndicatorController?.Node.SetActive(!locked);
    }
}
