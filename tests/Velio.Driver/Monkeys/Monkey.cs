namespace Velio.Driver.Monkeys;

/// <summary>What a seed's play came to. It found nothing wrong when there are no failures.</summary>
public sealed record MonkeyReport
{
    public int Actions { get; set; }
    public int WaysOut { get; set; }
    public int StarsEarned { get; set; }
    public int RequestsSpoiled { get; set; }
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);
    public List<string> Failures { get; } = [];
}

/// <summary>
/// Plays at random, looking for an exception, a dead end, a lost star, a game past its time, or a play record lost or sent
/// twice. The same seed gives the same play.
/// </summary>
public sealed class Monkey
{
    /// <summary>A seed's play is a row of rounds, each in a fresh game from another start.</summary>
    public const int ActionsPerRound = 250;

    private const int StartsBetweenSeeds = 7;
    private const int ActionsShown = 25;
    private const double DrawChance = 0.01;
    private const double WayOutChance = 0.004;

    /// <summary>How often a burst of competent play comes before an action: each round has one of these.</summary>
    private static readonly double[] Competences = [0.02, 0.08, 0.3];

    /// <summary>A slow machine brings steps together in one frame that a fast one keeps apart.</summary>
    private static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 1 / 30f, 0.1f];

    private readonly GameDriver _game;
    private readonly Random _dice;
    private readonly MonkeyReport _report;
    private readonly Diary _diary;

    private Monkey(GameDriver game, Random dice, MonkeyReport report, Diary diary) =>
        (_game, _dice, _report, _diary) = (game, dice, report, diary);

    /// <param name="seed">Decides the starts, the actions, the game's own chance and what the network does.</param>
    /// <param name="actions">Fewer actions are the beginning of the same play.</param>
    /// <param name="faults">On a failing network.</param>
    /// <param name="plant">Changes each game once it has reached its start, to see that a fault is found.</param>
    public static MonkeyReport Play(int seed, int actions, bool faults, Action<GameDriver>? plant = null)
    {
        var (report, seeds) = (new MonkeyReport(), new Random(seed));
        for (var round = 0; round * ActionsPerRound < actions; round++)
        {
            var (dice, diary) = (new Random(seeds.Next()), new Diary(ActionsShown));
            var start = Start.All[(int)((uint)(seed * StartsBetweenSeeds + round) % Start.All.Count)];
            try
            {
                using var game = start.Open(dice);
                plant?.Invoke(game);
                var share = Math.Min(ActionsPerRound, actions - round * ActionsPerRound);
                new Monkey(game, dice, report, diary).PlayRound(share, faults);
            }
            catch (Exception failure)
            {
                var what = failure is DriverException ? failure.Message : failure.ToString();
                report.Failures.Add($"Seed {seed}, round {round + 1}, from {start}: {what}\nThe last actions:\n{diary}");
            }
        }
        return report;
    }

    private void PlayRound(int actions, bool faults)
    {
        _game.FrameSeconds = _dice.Pick(FrameLengths);
        _game.Host.Provide(new Renderer(inBackground: false));
        _game.Host.FrameEnded += NoteScreen;
        var network = new FickleNetwork(_game, new Random(_dice.Next()), _diary) { IsFailing = faults };
        var (hands, expert) = (new RandomInput(_game, _dice, _diary), new Expert(_game, _dice, _diary));
        var (wayOut, stars) = (new WayOut(_game, _dice, _diary), new StarLedger(_game, network));
        var (overtime, plays) = (new Overtime(_game), new PlayLedger(_game, network));
        var competence = _dice.Pick(Competences);

        for (var action = 0; action < actions; action++, _report.Actions++)
        {
            if (_dice.NextDouble() < competence)
                expert.Play();
            hands.Act();
            if (_dice.NextDouble() < DrawChance)
                Renderer.Capture().Dispose();
            if (_dice.NextDouble() < WayOutChance || action == actions - 1)
            {
                wayOut.Prove();
                _report.WaysOut++;
            }
            overtime.Check();
        }

        network.Recover();
        plays.Audit(faults);
        stars.Audit(wayOut);
        _report.StarsEarned += stars.Earned;
        _report.RequestsSpoiled += network.Spoiled;
    }

    private void NoteScreen()
    {
        if (_game.Screen.Length > 0)
            _report.Screens.Add(_game.Screen);
    }
}
