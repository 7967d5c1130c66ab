/*
 * Checks the difficulty of the cycle levels by simulation and returns 1 if a level is out of
 * balance, otherwise 0. For each chosen level it first watches a game in which nobody plays, then
 * lets a player model play once per seed. A level is in balance when the model wins often enough
 * and the idle game fails to pass its first cycle. Measuring runs on up to three levels at a time,
 * each with its own driver, while the rows are printed in order.
 */
using System.Globalization;
using Velio.Driver.Players;
using Velio.MiniGames;
using Velio.RegionMap.Data;

namespace Velio.Tools;

/// <summary>Has the player models play each cycle level many times, and prints how often they win and how narrowly.</summary>
internal static class Balance
{
    private const int DefaultSeeds = 20;
    private const float RequiredWinShare = 0.95f;

    public static int Run(Options options)
    {
        var (only, seeds) = (options.Text("--only"), options.Number("--seeds") ?? DefaultSeeds);
        var levels = GameDriver.ShippedLevels(options.Locale).FindAll(level =>
            MinigamePlayer.CycleGames.Contains(level.MiniGameType)
            && (only is null || only == level.MiniGameType || only == level.Id));
        if (levels.Count == 0 || seeds < 1)
            throw new UsageException("--only takes a cycle game or one of its levels, and --seeds a number from 1.");

        Console.WriteLine("level game                wins  idle   time to spare in cycles 1, 2, 3 (mean)   least");
        var faults = 0;
        foreach (var (level, plays, idleLoses) in levels.AsParallel().AsOrdered().WithDegreeOfParallelism(3)
            .Select(level => Measure(level, seeds, options.Locale)))
        {
            // A play is a win when it has one spare time for each cycle that must be passed, which
            // also makes the indexing by cycle below valid.
            var wins = plays.FindAll(spare => spare.Count == CycleMinigame.MIN_CYCLES_TO_WIN);
            // The nullable cast makes the average of no wins null, which is printed as a dash,
            // where plain floats would throw.
            var means = Enumerable.Range(0, CycleMinigame.MIN_CYCLES_TO_WIN)
                .Select(cycle => Percent(wins.Average(spare => (float?)spare[cycle])));
            var least = Percent(wins.Min(spare => (float?)spare.Min()));
            Console.WriteLine($"{level.Id,5} {level.MiniGameType,-18} {wins.Count,2}/{seeds,-2}  "
                + $"{(idleLoses ? "loses" : "WINS ")}  {string.Join("  ", means),-40} {least}");
            // With 20 seeds, 19 wins pass and 18 do not; the 0.01 absorbs float rounding. A level
            // that fails both tests still counts once.
            faults += wins.Count < RequiredWinShare * seeds - 0.01f || !idleLoses ? 1 : 0;
        }
        Console.WriteLine($"balance: {levels.Count} levels, {faults} out of balance");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>One game plays the level over and over, restarting it each time.</summary>
    private static (LevelData Level, List<List<float>> Plays, bool IdleLoses) Measure(LevelData level, int seeds, string locale)
    {
        using var game = new GameDriver(locale);
        game.SignInAsNewPlayer();
        var idle = game.StartLevel<CycleMinigame>(level.Id);
        // The wait ends as soon as the idle game is lost or gets past its first cycle, since
        // either settles the question.
        game.Until(() => idle.PerfData!.HasEnded || idle.CurrentCycle > 0, within: 600);
        List<List<float>> plays = [];
        for (var seed = 1; seed <= seeds; seed++)
        {
            // The old minigame is kept so that the driver can wait until it has been left; the
            // player model is then made for the game that replaced it.
            var played = game.Minigame;
            game.Router.NavigateTo(played.ScreenName);
            played.RestartMiniGame();
            game.UntilLeft(played);
            var player = (CyclePlayer)MinigamePlayer.For(game, seed);
            player.PlayUntilCycle();
            plays.Add(player.TimeToSpare);
        }
        return (level, plays, idle.CurrentCycle == 0);
    }

    private static string Percent(float? share) => (share?.ToString("0%", CultureInfo.InvariantCulture) ?? "-").PadLeft(4);
}
