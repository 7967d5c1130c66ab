/*
 * Draws a fetched board as rows, with the player's own row below and the podium beside it. Setup
 * rebuilds everything from the stored data and records the new entries in _leaderboardEntries. The
 * two update methods then change those entries in place without fetching again. That list has to
 * keep the same order as the children of the container, because an index in it is used both as a
 * sibling index and, plus one, as a place.
 */
using Velio.Helper;
namespace Velio.Ranking;

/// <summary>The board on screen: its rows, the player's own row under them, and the podium.</summary>
public sealed class RankingLeaderboard : Component, ICacheComponent
{
    private readonly List<RankingLeaderboardEntry> _leaderboardEntries = [];
    private RankingLeaderboardEntry _bottomPlayerEntry = null!;
    private Node _entriesContainer = null!;
    private Node _noPlayersFoundMsg = null!;

    public required RankingPodium Podium { get; init; }

    private static UserController User => UserController.Instance;

    public void CacheComponents()
    {
        var parts = Node.FindParts("PlayerLBPositionEntry", "leaderboardContent", "rankingEmptyTxt");
        _bottomPlayerEntry = parts.Get<RankingLeaderboardEntry>("PlayerLBPositionEntry");
        _entriesContainer = parts.Get("leaderboardContent");
        _noPlayersFoundMsg = parts.Get("rankingEmptyTxt");
    }

    public void Setup(RankingPanel rankingPanel, StoredLeaderboardData leaderboardData)
    {
        var rows = leaderboardData.TopPlayers ?? [];
        SetupPlayerRow(leaderboardData, hasRows: rows.Length > 0);
        // Copied to a list first, since destroying a child changes the collection being walked.
        foreach (var old in _entriesContainer.Children.Reverse().ToList())
            old.Destroy();
        _leaderboardEntries.Clear();
        foreach (var (index, row) in rows.Index())
        {
            var entry = _entriesContainer.AddChild(rankingPanel.LeaderboardEntryTemplate()).Get<RankingLeaderboardEntry>();
            // Places count from 1 while the rows count from 0, so the first row asks for the
            // trophy of place 1.
            entry.Setup(row, index + 1, rankingPanel.GetSpriteAccordingToRank(index + 1));
            _leaderboardEntries.Add(entry);
        }
        // Brings the list back to its top, in case the last board was left scrolled down.
        _entriesContainer.AnchoredPosition = Vector2.Zero;
        _noPlayersFoundMsg.SetActive(rows.Length == 0);
        Podium.Show(rows, leaderboardData.IsGroupRanking);
    }

    /// <summary>
    /// Gives the player's row their current points and no place until a board has been set up.
    /// </summary>
    public void EarlySetupBottomEntryData() =>
        _bottomPlayerEntry.SetupWithPlayerData(User, GameDataController.UserGameData.points, StoredLeaderboardData.NoPlace, null);

    /// <summary>Gives the player's rows the name and look of now, which may have changed since the board was fetched.</summary>
    public void UpdatePlayerDataInBoard()
    {
        foreach (var entry in _leaderboardEntries)
        {
            // The player has one row at most, so the search ends at the first match.
            if (entry.UpdateIfIsLocalPlayer())
                break;
        }
        // On a board of groups this row holds a group's id, so it doesn't match and stays as it
        // is.
        _bottomPlayerEntry.UpdateIfIsLocalPlayer();
    }

    /// <summary>Moves the player's row up past the rows that it has overtaken since the board was fetched.</summary>
    public void UpdatePlayerPositionInBoard(RankingPanel rankingPanel)
    {
        var from = _leaderboardEntries.FindIndex(entry => entry.PlayerId == User.PersonalData.userId);
        // A player outside the fetched rows has nothing to move.
        if (from < 0)
            return;
        // Counts the rows above with fewer points than the player has now. From index 4, with two
        // such rows, the player goes to index 2. Rows with equal points are not passed, and the
        // count gives the right index because rows are ranked from most points to fewest.
        var to = from - _leaderboardEntries.Take(from).Count(entry => entry.Points < GameDataController.UserGameData.points);
        var row = _leaderboardEntries[from];
        _leaderboardEntries.RemoveAt(from);
        _leaderboardEntries.Insert(to, row);
        row.Node.SiblingIndex = to;
        // Only rows between the new and the old spot change place. In a move from index 4 to 2
        // these are places 3, 4 and 5.
        for (var place = to + 1; place <= from + 1; place++)
            _leaderboardEntries[place - 1].UpdateRankPositionRelatedDisplay(place, rankingPanel.GetSpriteAccordingToRank(place));
    }

    private void SetupPlayerRow(StoredLeaderboardData board, bool hasRows)
    {
        // A board without rows hides the player's row. A group board also hides it when its entry
        // has no id, which is how a school missing from the rows is told.
        var isShown = hasRows && (!board.IsGroupRanking || board.PlayerEntryData.UserId.Length > 0);
        _bottomPlayerEntry.Node.Parent!.SetActive(isShown);
        if (!isShown)
            return;
        if (board.IsGroupRanking)
            _bottomPlayerEntry.Setup(board.PlayerEntryData, board.PlayerRankingPos, null);
        else
            _bottomPlayerEntry.SetupWithPlayerData(User, board.PlayerEntryData.Points, board.PlayerRankingPos, null);
    }
}
