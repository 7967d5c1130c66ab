/*
 * Runs the chosen plays at each window size, then the growth and published-build measurements, and
 * gathers every figure with its target on one scorecard. The exit code is 1 if a figure misses its
 * target. Every play gets a new game, account and meter, so that one play's state does not carry
 * over to the next. Figures for each play come from the frames it returns, while the longest frame
 * and waits are sought in all the frames its meter saw, sign-in included.
 */
using System.Globalization;

namespace Velio.Tools.Benchmarks;

/// <summary>Measures the game on the CPU renderer, and holds each figure against its target.</summary>
internal static class Bench
{
    private const double LongestFrameMilliseconds = 50;
    private const double KilobytesPerFrame = 1;
    private const double ReadySeconds = 0.3;

    /// <summary>What the router takes for a scene that is ready at once: two fades, its polling and its pause.</summary>
    private const double RouterSeconds = 0.65;

    private static readonly ((int Width, int Height) Size, double Milliseconds)[] Budgets =
        [((1280, 720), 8), ((1920, 1080), 16)];

    public static int Run(Options options)
    {
        var (card, only) = (new Scorecard(), options.Text("--only") ?? "");
        var plays = Plays.All().Where(play => IsWanted(play.Name)).ToList();
        if (plays.Count > 0)
            WarmUp();
        foreach (var (size, budget) in Budgets)
        {
            if (plays.Count > 0 && (!options.Has("--size") || size == options.Size))
                MeasurePlays(card, plays, size, budget);
        }
        if (IsWanted("Growth"))
            Growth.Measure(card);
        // Without --build there is no executable to measure, so this row is passed over.
        if (IsWanted("Published") && options.Text("--build") is { } executable)
            PublishedBuild.Measure(card, executable);
        // An empty scorecard means that the options matched nothing, which must not pass for a
        // bench without misses.
        if (card.Count == 0)
            throw new UsageException("--only takes the start of a row, Growth or Published; --size 1280x720 or 1920x1080.");

        Console.WriteLine();
        card.Misses.ForEach(miss => Console.WriteLine($"Missed: {miss}"));
        Console.WriteLine($"bench: {card.Count} figures, {card.Misses.Count} miss their targets");
        return card.Misses.Count == 0 ? 0 : 1;

        // An empty prefix matches every name, so leaving out --only runs everything; "map" picks
        // both map plays.
        bool IsWanted(string name) => name.StartsWith(only, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Even compiled ahead, a first play compiles what could not be, such as generics across assemblies, and fills the
    /// caches of fonts and pictures: none of the rows should measure that.
    /// </summary>
    private static void WarmUp()
    {
        using var game = new GameDriver(locale: "pt-BR");
        using var meter = new FrameMeter(game, Budgets[0].Size);
        game.SignInAsNewPlayer();
        game.OpenLevel("1");
        game.WinLevel();
    }

    private static void MeasurePlays(Scorecard card, List<Play> plays, (int Width, int Height) size, double budget)
    {
        card.Section($"{size.Width}x{size.Height}");
        List<Frame> all = [];
        foreach (var play in plays)
        {
            // Disposal runs in reverse order, so the meter and the game are gone before the asset
            // folder they were using.
            using var assets = play.IsLarge ? LargeWorld.Assets() : null;
            using var game = new GameDriver(assetFolder: assets?.Path);
            game.CreateAccount(levelsCompleted: play.IsLarge ? LargeWorld.Levels / 2 : 30);
            // The extra accounts are only inserted, not given a table, so this has to follow the
            // driver's own account creation.
            if (play.IsLarge)
                LargeWorld.AddAccounts(game.DataFolder);
            using var meter = new FrameMeter(game, size);
            game.SignIn();

            var frames = play.Run(game, meter);
            var moment = frames.BusiestMoment();
            // A full moment is 300 frames and the figure is the 297th fastest, so three slower
            // frames do not count against the budget.
            card.Add($"{play.Name}: 99% of the busiest 5 s", moment.Percentile99(), budget, "ms", string.Create(
                CultureInfo.InvariantCulture,
                $"mean {moment.Average(frame => frame.Milliseconds):0.00} ms; a full-screen copy {meter.CopyCost():0.00} ms"));
            // Plays that open screens or build pages allocate by nature, so they are left out of
            // this limit.
            if (play.IsSteady)
                card.Add($"{play.Name}: allocated in a frame", frames.MeanKilobytes(), KilobytesPerFrame, "KB");
            all.AddRange(meter.Frames);
        }

        var longest = all.LongestOutsideLoading();
        card.Add("Longest frame outside the loading fade", longest.Milliseconds, LongestFrameMilliseconds, "ms", longest.Screen);
        var load = all.LongestRun(frame => frame.IsLoading);
        // A loading run of 0.85 s leaves 0.2 s beyond the router's own waits, within the 0.3 s
        // target. Shorter runs count as 0.
        var beyond = Math.Max(load.Seconds - RouterSeconds, 0);
        card.Add("Slowest scene, beyond the router's waits", beyond, ReadySeconds, "s", load.Screen);
        // Frames under the loading fade are left out here, as the figure above already covers
        // them.
        var gap = all.LongestRun(frame => frame.LacksPictures && !frame.IsLoading);
        card.Add("Longest wait for a picture within a scene", gap.Seconds, ReadySeconds, "s", gap.Screen);
    }
}
