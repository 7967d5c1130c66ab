/*
 * Runs the ranking screen: it fetches a board when its tab is chosen, keeps it, and passes it to
 * RankingLeaderboard to draw. ShowRankingData is the one path for this, used by the tabs and on
 * entry. Since it waits for the network, several calls can overlap, and _latestChoice settles
 * which one may touch the screen. _shownId names the board that is really up, so that a failed
 * fetch can put the tabs back to it.
 */
using Velio.Alert;
using Velio.Helper;
using Velio.Navigation;
using Velio.RegionMap;
using Velio.Transitions;

namespace Velio.Ranking;

/// <summary>Three leaderboards under three tabs. Each is fetched when first chosen, and then kept.</summary>
public sealed class RankingPanel() : InteractableScreen(Routes.Ranking), ICacheComponent
{
    public const string GENERAL_RANKING_ID = "GENERAL";
    public const string IN_SCHOOL_RANKING_ID = "INMYSCHOOL";
    public const string SCHOOLS_RANKING_ID = "SCHOOL";

    /// <summary>
    /// A null TopPlayers means not fetched yet. A failed fetch leaves it null, so choosing the tab
    /// again makes a new attempt. IsGroupRanking is set from the start because it decides which
    /// fetch to use.
    /// </summary>
    private readonly Dictionary<string, StoredLeaderboardData> _storedLeaderboardDatas = new()
    {
        [GENERAL_RANKING_ID] = new(),
        [IN_SCHOOL_RANKING_ID] = new(),
        [SCHOOLS_RANKING_ID] = new() { IsGroupRanking = true },
    };

    private RankingLeaderboard _leaderboard = null!;
    private CanvasGroupAlphaTransition _loadingTransition = null!;
    private Node _unavailableMessage = null!;
    /// <summary>
    /// Null until a first board has been drawn.
    /// </summary>
    private string? _shownId;
    private int _latestChoice;

    public required Template LeaderboardEntryTemplate { get; init; }
    public required Sprite GoldTrophySprite { get; init; }
    public required Sprite SilverTrophySprite { get; init; }
    public required Sprite BronzeTrophySprite { get; init; }
    public required Button ShowGeneralRankingBtn { get; init; }
    public required Button ShowInSchoolRankingBtn { get; init; }
    public required Button ShowSchoolsRankingBtn { get; init; }

    private (string Id, Button Button)[] Tabs =>
    [
        (GENERAL_RANKING_ID, ShowGeneralRankingBtn),
        (IN_SCHOOL_RANKING_ID, ShowInSchoolRankingBtn),
        (SCHOOLS_RANKING_ID, ShowSchoolsRankingBtn),
    ];

    /// <summary>The layout writes it; the panel leaves it as it is.</summary>
    public Text RankingPanelTitle { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "globalRanking", "loadingOverlay", "RankingPanelTitle", "RankingPickLeaderboardDropdown", "rankingUnavailable");
        _leaderboard = parts.Get<RankingLeaderboard>("globalRanking");
        _loadingTransition = parts.Get<CanvasGroupAlphaTransition>("loadingOverlay");
        RankingPanelTitle = parts.Get<Text>("RankingPanelTitle");
        // The layout carries a picker of boards as well, which the tabs stand in for.
        _ = parts.Get("RankingPickLeaderboardDropdown");
        _unavailableMessage = parts.Get("rankingUnavailable");
    }

    public override void TransitionIn()
    {
        base.TransitionIn();
        // Every entry opens the general board. When it is already stored, the call draws it
        // without waiting, so the update below works on the new rows.
        ShowRankingData(GENERAL_RANKING_ID).Forget();
        _leaderboard.UpdatePlayerDataInBoard();
    }

    public async Task ShowRankingData(string rankingId)
    {
        // If the general tab is call 1 and the school tab call 2, a general answer that arrives
        // late is stored, but then 1 differs from 2 and the method returns without drawing.
        var choice = ++_latestChoice;
        // Marks the tab at once, before the answer; the later call to SelectTab corrects it if the
        // fetch fails.
        SelectTab(rankingId);
        _loadingTransition.ForceOnScreen();
        if (_storedLeaderboardDatas[rankingId] is { TopPlayers: null, IsGroupRanking: var isGroup }
            && await (isGroup ? FetchGroups(rankingId) : FetchPlayers(rankingId)) is { } fetched)
            _storedLeaderboardDatas[rankingId] = fetched;

        // A late answer is kept for later, but the screen belongs to the tab that was chosen last.
        if (IsDestroyed || choice != _latestChoice)
            return;
        // With another board already up, a failure keeps it and raises an alert, unless the player
        // has left. With none up, the message in the board is shown instead.
        if (_storedLeaderboardDatas[rankingId] is { TopPlayers: not null } board)
        {
            _leaderboard.Setup(this, board);
            _shownId = rankingId;
        }
        else if (_shownId is not null && !HasBeenLeft)
            MapAlerts.Error("common_error", "ranking_screen_unavailable", Alerts.Ok());
        // After a success this is the chosen tab, after a failure the one whose board is still up.
        // If there is none, null leaves all three tabs open to press.
        SelectTab(_shownId);
        _unavailableMessage.SetActive(_shownId is null);
        _loadingTransition.TransitionOut();
    }

    /// <summary>
    /// Null beyond third place makes the row show its number in place of a trophy.
    /// </summary>
    public Sprite? GetSpriteAccordingToRank(int rankPos) => rankPos switch
    {
        1 => GoldTrophySprite,
        2 => SilverTrophySprite,
        3 => BronzeTrophySprite,
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        // Fills the player's row before any board has been fetched.
        _leaderboard.EarlySetupBottomEntryData();
        foreach (var (id, button) in Tabs)
            button.SetListener(() => ShowRankingData(id).Forget());
        SelectTab(GENERAL_RANKING_ID);
    }

    private static async Task<StoredLeaderboardData?> FetchGroups(string rankingId)
    {
        if ((await RankingAPI.GetGroupRanking(rankingId)).data is not { } rows)
            return null;
        // The player's school is matched by name, which RankingAPI cuts from the group's key. A
        // match at index 2 gives place 3; no match gives NoPlace and a blank entry.
        var index = Array.FindIndex(rows, row => row.UserName == GameDataController.UserGameData.userSchool);
        return new()
        {
            TopPlayers = rows,
            PlayerRankingPos = index < 0 ? StoredLeaderboardData.NoPlace : index + 1,
            PlayerEntryData = index < 0 ? new() : rows[index],
            IsGroupRanking = true,
        };
    }

    private static async Task<StoredLeaderboardData?> FetchPlayers(string rankingId)
    {
        var placeAnswer = await RankingAPI.GetUserRank(rankingId);
        var rowsAnswer = await RankingAPI.GetTopRankers(rankingId);
        // Both answers are needed: if either has an error or can't be read, null is returned and
        // nothing is stored, so place and rows come from the same attempt.
        if (placeAnswer.hasErrorCode || rowsAnswer.hasErrorCode
            || !Json.TryRead<UserRankResponse>(placeAnswer.Data, out var place)
            || !Json.TryRead<LeaderboardPlayersResponse>(rowsAnswer.Data, out var rows) || rows.data is null)
            return null;
        return new()
        {
            TopPlayers = rows.data,
            PlayerRankingPos = place.RankingNumber,
            PlayerEntryData = LeaderboardPlayerData.OfUser(),
        };
    }

    /// <summary>
    /// The chosen tab is the one that can't be pressed, which also prevents choosing it twice in a
    /// row.
    /// </summary>
    private void SelectTab(string? rankingId)
    {
        foreach (var (id, button) in Tabs)
            button.Interactable = id != rankingId;
    }
}
