using Velio.Avatar;

namespace Velio.Ranking;

/// <summary>Stands the first three of a board on their steps: players as their avatars, schools as schoolhouses.</summary>
public sealed class RankingPodium : Component
{
    /// <summary>First place first.</summary>
    public required IReadOnlyList<Node> Steps { get; init; }

    public void Show(LeaderboardPlayerData[] rows, bool areSchools)
    {
        var user = LeaderboardPlayerData.OfUser();
        foreach (var (index, step) in Steps.Index())
        {
            step.SetActive(index < rows.Length);
            if (index >= rows.Length)
                continue;
            var look = rows[index].UserId == user.UserId ? user.Avatar : rows[index].Avatar;
            var figure = step.Find<UICharacter>("Figure");
            step.Find("School").SetActive(areSchools);
            figure.Node.SetActive(!areSchools);
            if (!areSchools)
                figure.Customize(look);
        }
    }
}
