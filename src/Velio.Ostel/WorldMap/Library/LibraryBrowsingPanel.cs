/*
 * Fills a container with one entry for each library card and reacts to the one chosen. A plain
 * knowledge card opens the context screen, while any other selection is stored in SelectedObject
 * and starts ChangeLevel, which slides the container out and in again. Each slide in raises
 * OnTransitionInStart, and this runs FullContentRefresh to rebuild the entries, the empty message,
 * the scroll position and the back button.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.RegionMap;
using Velio.Transitions;

namespace Velio.Library;

/// <summary>Lists the knowledge cards of the content pack; each opens in the context screen.</summary>
public sealed class LibraryBrowsingPanel() : InteractableScreen(Routes.Library), ICacheComponent
{
    private Node _browsingEntriesContainer = null!;
    private Node _emptyMessage = null!;
    private Button _backBtn = null!;
    private MovementTransition _movementTransition = null!;
    private Node _transitioningContainer = null!;

    public required Template BrowsingEntryTemplate { get; init; }

    /// <summary>The browsing level above the cards; none while the cards are listed.</summary>
    public LibraryDataObject? SelectedObject { get; private set; }

    public void CacheComponents()
    {
        var parts = Node.FindParts("Content", "NoCards", "Back Button", "Container");
        _browsingEntriesContainer = parts.Get("Content");
        _emptyMessage = parts.Get("NoCards");
        _backBtn = parts.Get<Button>("Back Button");
        _movementTransition = parts.Get<MovementTransition>("Container");
        _transitioningContainer = _movementTransition.Node;
    }

    public override void TransitionOut()
    {
        // A change of level that is under way must not bring the panel back.
        StopAllRoutines();
        base.TransitionOut();
    }

    /// <summary>
    /// Refreshes explicitly, as the usual refresh hangs on the start of the slide in.
    /// </summary>
    public override void ForceOnScreen()
    {
        base.ForceOnScreen();
        FullContentRefresh();
    }

    public void FullContentRefresh()
    {
        // The old entries go first, or each refresh would add the cards a second time. The empty
        // message depends on the child count, so it is set after the refill.
        ClearPanelEntries();
        FillEntries();
        _emptyMessage.SetActive(_browsingEntriesContainer.Children.Count == 0);
        _browsingEntriesContainer.AnchoredPosition = Vector2.Zero;
        UpdateBackButtonNavigation();
    }

    public void ClearPanelEntries()
    {
        // Loops over a copy, because destroying an entry can change the list of children during
        // the loop.
        foreach (var entry in _browsingEntriesContainer.Children.ToList())
            entry.Destroy();
    }

    public void FillEntries() => AddEntriesFromList(GameDataController.GameContent.LibraryContent.Cards);

    public void AddEntriesFromList(IEnumerable<LibraryDataObject> records)
    {
        foreach (var record in records)
            AddEntry(record);
    }

    public void AddEntry(LibraryDataObject record)
    {
        var entry = _browsingEntriesContainer.AddChild(BrowsingEntryTemplate()).Get<LibraryBrowsingPanelEntry>();
        entry.SetData(record);
        // The action captures this call's own record, so each entry opens the card it shows.
        entry.AddOnClickAction(() => OnSelectedEntryToChange(record));
    }

    public void OnSelectedEntryToChange(LibraryDataObject? record)
    {
        // Unlockable cards are shut out here and take the path below, as does null, which stands
        // for the top level. The props carry no level id, so reading a card names no level to
        // complete.
        if (record is LibraryKnowledgeCard card and not LibraryUnlockableKnowledgeCard)
        {
            var props = new ContextScreenNavProps(Header: card.Title, Text: card.Description);
            NavigationController.NavigateTo(Routes.Context, Json.Write(props));
            return;
        }
        // Set before the routine starts, because the refresh during the slide in reads it to
        // choose the back button's action.
        SelectedObject = record;
        StartRoutine(ChangeLevel());
    }

    public void UpdateBackButtonNavigation()
    {
        // Clears the action of the level before, so that one press cannot run both the old and the
        // new one.
        _backBtn.RemoveAllListeners();
        if (SelectedObject is null)
            _backBtn.SetListener(NavigationController.GoBack);
        else if (SelectedObject is not LibraryKnowledgeCard)
            _backBtn.SetListener(() => OnSelectedEntryToChange(null));
    }

    protected override void OnCreate()
    {
        // Covers both the screen's own arrival and the slide in of ChangeLevel, which therefore
        // needs no refresh call.
        _movementTransition.OnTransitionInStart += FullContentRefresh;
        base.OnCreate();
    }

    /// <summary>The panel leaves and comes back refreshed, in the time of one ordinary move.</summary>
    private IEnumerator<Wait> ChangeLevel()
    {
        var usual = _movementTransition.MovementTweenDetails;
        // Two moves at half length take the time of one: a usual 0.4 seconds becomes 0.2 out and
        // 0.2 in.
        var brisk = usual with { Duration = usual.Duration / 2 };
        Move(_movementTransition.TransitionOut);
        // The move in waits until the container is fully off screen, so the entries are not
        // swapped in view.
        yield return Wait.Until(() => _movementTransition.TransitionStatus == TransitionStatus.OffScreen);
        // Makes sure that the container is active before it moves in, even if the move out
        // switched it off.
        _transitioningContainer.SetActive(true);
        Move(_movementTransition.TransitionIn);

        void Move(Action start)
        {
            // The shorter duration is in place only while the move is being started. The usual one
            // is put back at once, so the screen's ordinary transitions keep their speed even if
            // this routine is stopped halfway.
            _movementTransition.MovementTweenDetails = brisk;
            start();
            _movementTransition.MovementTweenDetails = usual;
        }
    }
}
