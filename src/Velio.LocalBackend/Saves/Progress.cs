using Velio.LocalBackend.Content;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Saves;

/// <summary>The best result of one level.</summary>
internal sealed record LevelResult(string Id, int StarResult);

/// <summary>A player's progress, with the rules that make it safe for saves to arrive twice or out of order.</summary>
internal sealed record Progress
{
    public const int MaxEnergy = 100;

    /// <summary>One entry for each level played, in the order of their last improvement.</summary>
    public LevelResult[] Levels { get; init; } = [];
    public int Points { get; init; }
    public int Energy { get; init; }
    public int Coins { get; init; }
    public int TotalEarnedCoins { get; init; }
    public string[] Tickets { get; init; } = [];

    /// <summary>Takes from a sent record all that is news, and nothing that would undo what is known.</summary>
    public Progress Merge(Progress sent, PackRules rules)
    {
        var gained = sent.LevelsAheadOf(this);
        var missed = LevelsAheadOf(sent);

        // Two computers on one account can each hold stars that the other lacks; then neither total is the whole.
        var missedPoints = gained.Count == 0 ? 0 : missed.Where(l => rules.GivesPoints(l.Level.Id)).Sum(l => l.Lead);
        var isStale = missed.Count > 0 || Tickets.Except(sent.Tickets).Any();
        var gainedIds = gained.Select(gain => gain.Level.Id).ToHashSet();
        return WithCoins(sent.Coins, sent.TotalEarnedCoins).WithTickets(sent.Tickets) with
        {
            Levels = Valid.List(Levels.Where(level => !gainedIds.Contains(level.Id)).Concat(gained.Select(gain => gain.Level))),
            Points = Saturate(Math.Max(Points, sent.Points + missedPoints)),
            Energy = isStale ? Energy : sent.Energy,
        };
    }

    /// <summary>
    /// A balance goes up and down, but what was earned and what was spent only grow. Keeping the larger of each means
    /// that a late report can neither refund a purchase nor take back a prize.
    /// </summary>
    public Progress WithCoins(int coins, int totalEarned)
    {
        var earned = Math.Max(TotalEarnedCoins, totalEarned);
        var spent = Math.Max((long)TotalEarnedCoins - Coins, (long)totalEarned - coins);
        return this with { Coins = Saturate(earned - spent), TotalEarnedCoins = earned };
    }

    public Progress WithTickets(string[] tickets) => this with { Tickets = Valid.Ids(Tickets.Union(tickets)) };

    public object GameData(string school) => new
    {
        levelsCompleted = Levels,
        energy = Energy,
        points = Points,
        coins = Coins,
        totalEarnedCoins = TotalEarnedCoins,
        userSchool = school,
        playerGachaProgressData = new { CollectedItemIds = Tickets },
    };

    /// <summary>The levels that the other record lacks or has done worse, each with its lead in stars.</summary>
    private List<(LevelResult Level, long Lead)> LevelsAheadOf(Progress other)
    {
        var theirs = other.Levels.ToDictionary(level => level.Id, level => level.StarResult);
        return
        [
            .. Levels
                .Where(level => !theirs.TryGetValue(level.Id, out var stars) || stars < level.StarResult)
                .Select(level => (level, (long)level.StarResult - theirs.GetValueOrDefault(level.Id))),
        ];
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
