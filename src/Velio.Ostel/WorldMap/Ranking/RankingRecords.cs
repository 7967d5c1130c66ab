using Velio.Avatar;

namespace Velio.Ranking;

/// <summary>One row of a board: a player, or a school.</summary>
public sealed record LeaderboardPlayerData
{
    public string UserName { get; init; } = "";
    public AvatarCustomization Avatar { get; init; } = new();
    public string UserId { get; init; } = "";
    public int Points { get; init; }

    /// <summary>The signed-in player as they are now.</summary>
    public static LeaderboardPlayerData OfUser() => new()
    {
        UserName = UserController.Instance.PersonalData.userName ?? "",
        Avatar = UserController.Instance.AvatarData,
        UserId = UserController.Instance.PersonalData.userId ?? "",
        Points = GameDataController.UserGameData.points,
    };
}

/// <summary>A board as it was fetched.</summary>
public sealed record StoredLeaderboardData
{
    public const int NoPlace = -1;

    /// <summary>Null until the board has been fetched.</summary>
    public LeaderboardPlayerData[]? TopPlayers { get; init; }

    /// <summary>Counted from 1.</summary>
    public int PlayerRankingPos { get; init; }

    public LeaderboardPlayerData PlayerEntryData { get; init; } = new();
    public bool IsGroupRanking { get; init; }
}

/// <summary>The player's place on a board of players.</summary>
public sealed record UserRankResponse(int RankingNumber = 0);

/// <summary>The rows of a board, best first; null when the answer had none.</summary>
public sealed record LeaderboardPlayersResponse(LeaderboardPlayerData[]? data = null);

/// <summary>The rows of the board of schools.</summary>
public sealed record GroupRankingResponse(GroupRankingData[]? ranking = null);

/// <summary>A school's average, under a key of the form "prefix#name".</summary>
public sealed record GroupRankingData(string PK = "", float averagePoints = 0, int position = 0);
