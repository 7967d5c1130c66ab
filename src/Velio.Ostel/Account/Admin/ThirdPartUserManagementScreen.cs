using Velio.Alert;
using Velio.Authentication;
using Velio.Debugging;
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
    public const float MIN_TIME_BETWEEN_FULL_LISTS_RELOAD = 300;

    private const string FailureKey = "thirdparts_management_screen_alert_msg_action_failed";

    private readonly List<ThirdPartUserData> _pendingUsers = [];
    private readonly List<ThirdPartUserData> _allowedUsers = [];
    private ListController<ThirdPartUserData> _pendingUsersListController = null!;
    private ListController<ThirdPartUserData> _allowedUsersListController = null!;
    private string? _lastGetUsersRequestKey;
    private bool _isFetchingPage;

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
        TitleText = Node.Find<Text>("TitleText");
        LoadingTransition = Node.Find<CanvasGroupAlphaTransition>("LoadingOverlay");
        PendingUsersListBtn = Node.Find<Button>("BtnPendingUsrs");
        AllowedUsersListBtn = Node.Find<Button>("BtnAllowedUsrs");
        PendingUsersScreenContent = Node.Find("ContentScroll_pending");
        AllowedUsersScreenContent = Node.Find("ContentScroll_allowed");
        LoadMoreItemsBtn = Node.Find<Button>("BtnLoadMoreItems");
    }

    public override void TransitionIn()
    {
        var isFresh = Clock.Time - _timeOfLastScreenDisplay <= MIN_TIME_BETWEEN_FULL_LISTS_RELOAD;
        _timeOfLastScreenDisplay = Clock.Time;
        base.TransitionIn();
        if (isFresh)
            return;
        _pendingUsers.Clear();
        _allowedUsers.Clear();
        _lastGetUsersRequestKey = null;
        SetActiveTab(PendingUsersListBtn);
        RunRequestAndFillLists();
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        LoadingTransition.TransitionOut();
    }

    public override void ForceOnScreen()
    {
        _timeOfLastScreenDisplay = Clock.Time;
        base.ForceOnScreen();
    }

    public void SetActiveTab(Button clickedBtn)
    {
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
        _pendingUsersListController.RenderList(_pendingUsers);
        _allowedUsersListController.RenderList(_allowedUsers);
        PendingUsersScreenContent.Find("Nobody").SetActive(_pendingUsers.Count == 0);
        AllowedUsersScreenContent.Find("Nobody").SetActive(_allowedUsers.Count == 0);
    }

    public void RunRequestAndFillLists()
    {
        // A second request with the same start key would list its page twice.
        if (_isFetchingPage)
            return;
        _isFetchingPage = true;
        LoadingTransition.TransitionIn();
        StartRoutine(ThirdPartUserManagementAPI.GetUsersRoutine(_lastGetUsersRequestKey, TakePage));
    }

    public void SetUserAccess(ThirdPartUserData userData, bool allowAccess)
    {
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
        LoadingTransition.ForceOffScreen();
        base.OnCreate();
    }

    private void TakePage(GetThirdPartUsersResponseData page)
    {
        _isFetchingPage = false;
        // The session may have ended meanwhile, and taken the player to the sign-in screen.
        if (HasBeenLeft)
            return;
        DebugController.Log(DebugType.Logging, page.ToString(), LogType.Normal);
        if (page.RetrievedUsrs is not { } users)
        {
            FormAlerts.Failure(FailureKey, AlertBanner.None);
            _timeOfLastScreenDisplay = null;
            NavigationController.NavigateTo(Routes.Map);
            return;
        }
        foreach (var user in users)
            (user.needApproval ? _pendingUsers : _allowedUsers).Add(user);
        _lastGetUsersRequestKey = page.LastKey;
        RefreshListsDisplay();
        LoadMoreItemsBtn.Node.SetActive(!string.IsNullOrEmpty(page.LastKey));
        LoadingTransition.TransitionOut();
    }

    private void TakeAccessChange(APIResponse response, ThirdPartUserData user, bool isAllowed)
    {
        if (HasBeenLeft)
            return;
        if (response.hasErrorCode)
        {
            FormAlerts.Failure(FailureKey, AlertBanner.None);
        }
        else
        {
            var (from, to) = isAllowed ? (_pendingUsers, _allowedUsers) : (_allowedUsers, _pendingUsers);
            if (from.Remove(user))
                to.Add(user with { needApproval = !isAllowed, UserLastApprovalChangeDate = DateHelper.GetISOStringNow() });
            var key = isAllowed
                ? "thirdparts_management_screen_alert_msg_user_allowed"
                : "thirdparts_management_screen_alert_msg_user_blocked";
            FormAlerts.Success(key, AlertBanner.None);
        }
        RefreshListsDisplay();
        LoadingTransition.TransitionOut();
    }
}
