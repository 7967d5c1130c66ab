/*
 * Runs a finished executable from outside and measures the time to its first artwork, then its
 * processor share and resident memory while it rests on the map. Measure first has SignInOnce put
 * an account in a temporary data folder that every later launch shares, so that step must precede
 * any Watch. Watch owns one display and one process per launch and lends both to a probe,
 * UntilArtwork or RestOnMap, whose result ends up on the Scorecard.
 */
using System.Diagnostics;
using Velio.Navigation;

namespace Velio.Tools.Benchmarks;

/// <summary>Starts the published game on a virtual display, and watches it from outside.</summary>
internal static class PublishedBuild
{
    private const int Launches = 5;
    private const double FirstPictureSeconds = 0.5;
    private const double RestPercent = 1;
    private const double ResidentMegabytes = 170;

    /// <summary>Artwork has more colours along one line than any curtain or panel.</summary>
    private const int ArtworkColours = 50;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan SplashTime = TimeSpan.FromSeconds(7);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(15);

    public static void Measure(Scorecard card, string executable)
    {
        using var data = new TempFolder();
        SignInOnce(data.Path);
        card.Section("Published build, 1280x720");
        // Nothing starts here: the query is lazy, and the launches run one after another once
        // Order reads it. With five launches the median is index 5 / 2 = 2, the third fastest, so
        // two slow starts cannot move it.
        var starts = Enumerable.Range(0, Launches).Select(_ => Watch(executable, data.Path, hasSound: true, UntilArtwork));
        var median = starts.Order().ElementAt(Launches / 2);
        card.Add($"First artwork after launch, median of {Launches}", median, FirstPictureSeconds, "s");

        foreach (var hasSound in new[] { false, true })
        {
            var (percent, megabytes) = Watch(executable, data.Path, hasSound, RestOnMap);
            var how = hasSound ? "with music" : "with no sound device";
            card.Add($"Share of a core at rest on the map, {how}", percent, RestPercent, "%");
            card.Add($"Resident on the map, {how}", megabytes, ResidentMegabytes, "MB");
        }
    }

    /// <summary>Leaves an account in the data folder with which the next start signs in by itself.</summary>
    private static void SignInOnce(string dataFolder)
    {
        using var game = new GameDriver(dataFolder: dataFolder);
        game.SignInAsNewPlayer(levelsCompleted: 12);
        game.UntilScreen(Routes.Map);
    }

    private static T Watch<T>(string executable, string dataFolder, bool hasSound, Func<VirtualDisplay, Process, T> watch)
    {
        using var display = new VirtualDisplay();
        using var game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", dataFolder, "--renderer", "cpu"])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = hasSound ? "dummy" : "none" },
        })!;
        try
        {
            return watch(display, game);
        }
        finally
        {
            // Runs even when the probe throws. Waiting for the exit ensures the process is gone
            // before its display is disposed and before another launch opens the same data folder.
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double UntilArtwork(VirtualDisplay display, Process game)
    {
        var time = Stopwatch.StartNew();
        for (; display.Line(VirtualDisplay.Height / 2).Distinct().Count() < ArtworkColours; Thread.Sleep(2))
        {
            if (game.HasExited || time.Elapsed > Patience)
                throw new DriverException("The published game shows no picture.");
        }
        return time.Elapsed.TotalSeconds;
    }

    private static (double Percent, double Megabytes) RestOnMap(VirtualDisplay display, Process game)
    {
        UntilArtwork(display, game);
        Thread.Sleep(SplashTime + SettlingTime);
        var before = game.TotalProcessorTime;
        Thread.Sleep(RestTime);
        // Drops the process information cached so far, so that the memory figure belongs to the
        // end of the rest.
        game.Refresh();
        // Processor time is summed over all threads: 0.15 s used during the 15 s rest gives 1
        // percent of one core.
        return (100 * ((game.TotalProcessorTime - before) / RestTime), game.WorkingSet64 / (1024.0 * 1024));
    }
}
