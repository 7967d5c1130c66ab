using System.Text;
using System.Text.Json.Nodes;
using Velio.MiniGames;

namespace Velio.Driver.Monkeys;

/// <summary>Notes each play as it ends and each play record that the back-end takes, to hold the two to one another.</summary>
internal sealed class PlayLedger
{
    private readonly HashSet<MinigamePlayerPerformanceData> _plays = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _posted = [];

    public PlayLedger(GameDriver game, FickleNetwork network)
    {
        game.Host.FrameEnded += () =>
        {
            if (game.Stage.Find<MinigameScreen>(includeInactive: true)?.PerfData is { } record)
                _plays.Add(record);
        };
        network.Accepted += request =>
        {
            if (request.Url.Contains("/log/game/") && JsonNode.Parse(Encoding.UTF8.GetString(request.Body ?? [])) is { } play)
                _posted.Add($"{play["Id"]} {(MiniGameEndReason)(int)play["MiniGameEndReason"]!}");
        };
    }

    /// <summary>
    /// Once every request has its answer: one record for each play that ended. Only on a network that never failed, where
    /// the game has no reason to send a record again.
    /// </summary>
    public void Audit(bool faults)
    {
        var ended = string.Join(", ", _plays.Where(play => play.HasEnded).Select(play => $"{play.Id} {play.MiniGameEndReason}")
            .Order(StringComparer.Ordinal));
        var posted = string.Join(", ", _posted.Order(StringComparer.Ordinal));
        if (!faults && posted != ended)
            throw new DriverException($"The back-end took the play records [{posted}] for the plays [{ended}], as level and end.");
    }
}
