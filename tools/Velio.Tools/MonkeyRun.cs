/*
 * Plays seeds in parallel, at most three at a time, then merges their reports into one summary and
 * an exit code. Each play prints its own result as it ends, so the order of those lines varies,
 * while the reports meet in a concurrent bag that is read only after the loop has finished.
 */
using System.Collections.Concurrent;
using Velio.Driver.Monkeys;
using Velio.Navigation;

namespace Velio.Tools;

/// <summary>Lets the monkey play one seed, or twenty with the actions shared among them, and prints what it found.</summary>
internal static class MonkeyRun
{
    private const int DefaultSeeds = 20;
    private const int DefaultActionsPerSeed = 5000;

    public static int Run(Options options)
    {
        int[] seeds = options.Number("--seed") is { } only ? [only] : [.. Enumerable.Range(1, DefaultSeeds)];
        // The number of actions is a total for all seeds: 5000 for a single seed, 100000 for the
        // default twenty.
        var (actions, faults) = (options.Number("--actions") ?? DefaultActionsPerSeed * seeds.Length, options.Has("--faults"));
        if (actions < 1)
            throw new UsageException("--actions takes a number from 1.");

        var reports = new ConcurrentBag<MonkeyReport>();
        // Without buffering a worker takes one seed at a time, so none waits behind a long play
        // while another worker is idle.
        var plays = Partitioner.Create(seeds.Index(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(plays, new ParallelOptions { MaxDegreeOfParallelism = 3 }, play =>
        {
            // The first seeds take the remainder, so the shares add up exactly: 103 actions over
            // 20 seeds give 6 to the first three and 5 to the others.
            var share = actions / seeds.Length + (play.Index < actions % seeds.Length ? 1 : 0);
            var report = Monkey.Play(play.Item, share, faults);
            reports.Add(report);
            var again = $"To see it again: ./dev.sh monkey --seed {play.Item} --actions {share}{(faults ? " --faults" : "")}";
            // One call prints the whole text, which keeps the lines of parallel plays from mixing.
            Console.WriteLine(string.Concat(report.Failures.Select(failure => $"{failure}\n{again}\n\n"))
                + $"seed {play.Item}: {report.Actions} actions, {report.Failures.Count} failures");
        });

        var reached = reports.SelectMany(report => report.Screens).Distinct().Order(StringComparer.Ordinal).ToList();
        var routes = typeof(Routes).GetFields().Select(route => $"{route.GetValue(null)}");
        var failures = reports.Sum(report => report.Failures.Count);
        Console.WriteLine($"reached: {string.Join(", ", reached)}");
        Console.WriteLine($"not reached: {string.Join(", ", routes.Except(reached).Order(StringComparer.Ordinal))}");
        Console.WriteLine($"monkey: {reports.Sum(report => report.Actions)} actions over {seeds.Length} seeds, "
            + $"{reached.Count} screens reached, {reports.Sum(report => report.WaysOut)} ways out, "
            + $"{reports.Sum(report => report.StarsEarned)} stars earned, "
            + $"{reports.Sum(report => report.RequestsSpoiled)} requests spoiled, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
