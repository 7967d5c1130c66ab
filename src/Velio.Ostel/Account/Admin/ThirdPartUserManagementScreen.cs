/*
 * Pages of third-party users come from ThirdPartUserManagementAPI and are split by needApproval
 * into a pending and an allowed list, shown on two tabs. TransitionIn starts a full reload unless
 * the last showing was recent; the load-more button asks for the next page with the key that the
 * previous page left behind. Answers return through TakePage and TakeAccessChange, which change
 * the two lists first and then draw them again. Both can arrive after the screen was left or
 * reloaded, so they check the reload number, IsDestroyed or HasBeenLeft before they act.
 */
using Velio.Alert;
using Velio.Authentication;
using Velio.Debugging;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.Network;
using Velio.Theme;
using Velio.Transitions;
using static Velio.Localization.LocalizationManager;

namespace Velio.Admin;

/// <summary>Lets an administrator page through the third-party users, and allow or block each of them.</summary>
public sealed class ThirdPartUserManagementScreen() : TransitionScreen(Routes.ThirdPartUserManagement), ICacheComponent
{
    /// <summary>
    /// Compared with differences of Clock.Time, so it is in that clock's unit. A gap of exactly
    /// this length still counts as fresh.
    /// </summary>
    public const float MIN_TIME_BETWEEN_FULL_LISTS_RELOAD = 300;

    private const string FailureKey = "thirdparts_management_screen_alert_msg_action_failed";

    /// <summary>
    /// The two lists are the source of what is drawn: code changes them and then calls
    /// RefreshListsDisplay, and the list controllers only render them.
    /// </summary>
    private readonly List<ThirdPartUserData> _pendingUsers = [];
    private readonly List<ThirdPartUserData> _allowedUsers = [];
    private ListController<ThirdPartUserData> _pendingUsersListController = null!;
    private ListController<ThirdPartUserData> _allowedUsersListController = null!;
    /// <summary>
    /// Where the next page starts. A full reload sets it to null to begin again, and each page that
    /// arrives with users replaces it with its own LastKey.
    /// </summary>
    private string? _lastGetUsersRequestKey;

    /// <summary>Counts the full reloads; a page asked for before the last one belongs to lists that are gone.</summary>
    private int _reloads;

    /// <summary>The reload whose next page is on its way, if any.</summary>
    private int? _pageOnItsWay;

    /// <summary>Null when the next showing must reload.</summary>
    private double? _timeOfLastScreenDisplay;

    public required ListControllerConfig PendingUsersListConfig { get; init; }
    public required ListControllerConfig AllowedUsersListConfig { get; init; }
    public required Tone SelectedTabButtonColors { get; init; }
    public required Tone UnselectedTabButtonColors { get; init; }
    public Text TitleText { get; private set; } = null!;
    public CanvasGroupAlphaTransition LoadingTransition { get; private set; } = null!;
    public Button PendingUsersListBtn { get; private set; } = null!;
    public Button AllowedUsersListBtn { get; private set; } = null!;
    public Node PendingUsersScreenContent { get; private set; } = null!;
    public Node AllowedUsersScreenContent { get; private set; } = null!;
    public Button LoadMoreItemsBtn { get; private set; } = null!;

    public void CacheComponents()
    {
        // The container's move plays with the screen's other transitions, which the base class finds.
        var parts = Node.FindParts("TitleText", "LoadingOverlay", "Container", "BtnPendingUsrs", "BtnAllowedUsrs",
            "ContentScroll_pending", "ContentScroll_allowed", "BtnLoadMoreItems");
        // These properties stay null until this method has run, and OnCreate already uses the
        // buttons and the overlay, so the caching must come first.
        TitleText = parts.Get<Text>("TitleText");
        LoadingTransition = parts.Get<CanvasGroupAlphaTransition>("LoadingOverlay");
        PendingUsersListBtn = parts.Get<Button>("BtnPendingUsrs");
        AllowedUsersListBtn = parts.Get<Button>("BtnAllowedUsrs");
        PendingUsersScreenContent = parts.Get("ContentScroll_pending");
        AllowedUsersScreenContent = parts.Get("ContentScroll_allowed");
        LoadMoreItemsBtn = parts.Get<Button>("BtnLoadMoreItems");
    }

    public override void TransitionIn()
    {
        // While the last time is null the difference is null too, and a comparison with null is
        // false, so the lists reload. Otherwise a showing at 100 and the next at 350 differ by
        // 250, which is fresh. The time is then set to 350, so the limit runs from the last
        // showing and not from the last load.
        var isFresh = Clock.Time - _timeOfLastScreenDisplay <= MIN_TIME_BETWEEN_FULL_LISTS_RELOAD;
        _timeOfLastScreenDisplay = Clock.Time;
        base.TransitionIn();
        if (isFresh)
            return;
        // Only the data is emptied here. The rows already drawn stay until the first page arrives
        // and RefreshListsDisplay runs.
        _pendingUsers.Clear();
        _allowedUsers.Clear();
        _lastGetUsersRequestKey = null;
        // Must be raised before the request below: it makes answers to older requests stale, and
        // it lets the new request start even while an old one is still on its way.
        _reloads++;
        SetActiveTab(PendingUsersListBtn);
        RunRequestAndFillLists();
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        // An answer that arrives after leaving may return before it closes the overlay, so leaving
        // closes it here.
        LoadingTransition.TransitionOut();
    }

    public override void ForceOnScreen()
    {
        // A forced showing counts for the freshness check in TransitionIn, but it asks for no page
        // itself.
        _timeOfLastScreenDisplay = Clock.Time;
        base.ForceOnScreen();
    }

    public void SetActiveTab(Button clickedBtn)
    {
        // A button other than the pending one is taken for the allowed tab, so a third tab would
        // need more than a new listener.
        var isPending = clickedBtn == PendingUsersListBtn;
        clickedBtn.Node.Get<ButtonLook>().Tone = SelectedTabButtonColors;
        (isPending ? AllowedUsersListBtn : PendingUsersListBtn).Node.Get<ButtonLook>().Tone = UnselectedTabButtonColors;
        PendingUsersScreenContent.SetActive(isPending);
        AllowedUsersScreenContent.SetActive(!isPending);
        var division = isPending
            ? "thirdparts_management_screen_division_pending"
            : "thirdparts_management_screen_division_allowed";
        TitleText.Value = $"{GetValueByKey("thirdparts_management_screen_title")} - {GetValueByKey(division)}";
    }

    public void RefreshListsDisplay()
    {
        // Both lists are drawn whichever tab is open, since one access change alters both, and
        // switching tabs only toggles the contents.
        _pendingUsersListController.RenderList(_pendingUsers);
        _allowedUsersListController.RenderList(_allowedUsers);
        PendingUsersScreenContent.Find("Nobody").SetActive(_pendingUsers.Count == 0);
        AllowedUsersScreenContent.Find("Nobody").SetActive(_allowedUsers.Count == 0);
    }

    public void RunRequestAndFillLists()
    {
        // A second request with the same start key would list its page twice.
        if (_pageOnItsWay == _reloads)
            return;
        // The callback keeps the number as it was when the request left. If request 1 is still out
        // when a reload raises _reloads to 2, the new request may start, and the late answer with
        // 1 is dropped in TakePage.
        var reload = _reloads;
        _pageOnItsWay = reload;
        LoadingTransition.TransitionIn();
        StartRoutine(ThirdPartUserManagementAPI.GetUsersRoutine(_lastGetUsersRequestKey, page => TakePage(page, reload)));
    }

    public void SetUserAccess(ThirdPartUserData userData, bool allowAccess)
    {
        // The lists stay as they are until the answer comes, so a refused change needs no undoing.
        LoadingTransition.TransitionIn();
        StartRoutine(ThirdPartUserManagementAPI.UpdateThirdPartUserAccessRoutine(
            userData.userId, allowAccess, response => TakeAccessChange(response, userData, allowAccess)));
    }

    protected override void OnCreate()
    {
        _pendingUsersListController = new ListController<ThirdPartUserData>(PendingUsersListConfig);
        _allowedUsersListController = new ListController<ThirdPartUserData>(AllowedUsersListConfig);
        AllowedUsersListBtn.SetListener(() => SetActiveTab(AllowedUsersListBtn));
        PendingUsersListBtn.SetListener(() => SetActiveTab(PendingUsersListBtn));
        LoadMoreItemsBtn.SetListener(RunRequestAndFillLists);
        // The overlay starts hidden; the first request brings it in.
        LoadingTransition.ForceOffScreen();
        base.OnCreate();
    }

    /// <summary>
    /// A page that comes after the administrator left still goes into the lists that the next visit shows. Only the
    /// screen on show says what went wrong: by then the player may be anywhere, or signed out.
    /// </summary>
    private void TakePage(GetThirdPartUsersResponseData page, int reload)
    {
        // A stale answer must return before the next line, or it would clear the mark of the newer
        // request and allow a duplicate of that page.
        if (reload != _reloads || IsDestroyed)
            return;
        _pageOnItsWay = null;
        DebugController.Log(DebugType.Logging, page.ToString(), LogType.Normal);
        if (page.RetrievedUsrs is not { } users)
        {
            // Forgetting the time makes the next visit reload even within the 300 limit, because
            // the lists are now incomplete or empty.
            _timeOfLastScreenDisplay = null;
            if (HasBeenLeft)
                return;
            FormAlerts.Failure(FailureKey, AlertBanner.None);
            NavigationController.NavigateTo(Routes.Map);
            return;
        }
        // Users are appended, so a further page extends what earlier pages brought.
        foreach (var user in users)
            (user.needApproval ? _pendingUsers : _allowedUsers).Add(user);
        _lastGetUsersRequestKey = page.LastKey;
        RefreshListsDisplay();
        // A page without a key is the last one, so there is nothing more to ask for.
        LoadMoreItemsBtn.Node.SetActive(!string.IsNullOrEmpty(page.LastKey));
        LoadingTransition.TransitionOut();
    }

    /// <summary>Like a page, a change that is answered after the administrator left still moves its user.</summary>
    private void TakeAccessChange(APIResponse response, ThirdPartUserData user, bool isAllowed)
    {
        if (IsDestroyed)
            return;
        if (!response.hasErrorCode)
        {
            // Allowing moves the user from pending to allowed, and blocking moves them the other
            // way.
            var (from, to) = isAllowed ? (_pendingUsers, _allowedUsers) : (_allowedUsers, _pendingUsers);
            // Remove returns false when the list holds no equal entry, for example after a reload
            // emptied it. Nothing is added then, which keeps the user from being listed twice. The
            // copy carries the new approval state and the time of the change, as the lists are not
            // fetched again.
            if (from.Remove(user))
                to.Add(user with { needApproval = !isAllowed, UserLastApprovalChangeDate = DateHelper.GetISOStringNow() });
        }
        RefreshListsDisplay();
        if (HasBeenLeft)
            return;
        if (response.hasErrorCode)
            FormAlerts.Failure(FailureKey, AlertBanner.None);
        else if (isAllowed)
            FormAlerts.Success("thirdparts_management_screen_alert_msg_user_allowed", AlertBanner.None);
        else
            FormAlerts.Success("thirdparts_management_screen_alert_msg_user_blocked", AlertBanner.None);
        LoadingTransition.TransitionOut();
    }
}
