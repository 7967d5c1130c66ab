/*
 * Plays through the game with one seed, 1 unless given, prints the faults and a summary, and
 * returns 0 only when there are none.
 */
namespace Velio.Tools;

/// <summary>Runs a <see cref="Playthrough"/> and reports on it, level by level.</summary>
internal static class PlaythroughCommand
{
    public static int Run(Options options)
    {
        var seed = options.Number("--seed") ?? 1;
        var play = new Playthrough(options.Locale, seed, Console.WriteLine);
        List<string> faults;
        try
        {
            faults = play.Run();
        }
        catch (DriverException stuck)
        {
            // A stuck run becomes the single fault, so the summary still shows how far it got.
            faults = [stuck.ToString()];
        }
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"playthrough: {options.Locale}, seed {seed}, {play.LevelsWon} levels won "
            + $"in {play.GameSeconds / 60:0} minutes of play, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
