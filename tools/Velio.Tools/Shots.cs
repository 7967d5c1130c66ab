/*
 * Plays tours in parallel, up to four at once, each with its own game, and saves a PNG whenever a
 * tour calls Take. Files and faults gather in concurrent collections shared by all tours; after
 * the loop they become the contact sheet, the printed report and the exit code.
 */
using System.Collections.Concurrent;
using Velio.Driver.Tours;

namespace Velio.Tools;

/// <summary>Takes a picture at every stop of the tours, and lays them all out on a contact sheet.</summary>
internal static class Shots
{
    public static int Run(string folder, Options options)
    {
        var only = options.Text("--only");
        var (locale, size) = (options.Locale, options.Size);
        // If --only names no tour, this list is empty, every tour is played and Take filters by
        // picture name instead.
        var named = Tour.All.Where(tour => tour.Name == only).ToList();
        var (files, faults) = (new ConcurrentBag<string>(), new ConcurrentQueue<string>());

        Parallel.ForEach(named.Count > 0 ? named : Tour.All, new ParallelOptions { MaxDegreeOfParallelism = 4 }, tour =>
        {
            try
            {
                using var game = new GameDriver(locale);
                game.Stage.Resize(size.Width, size.Height);
                game.Host.Provide(new Renderer(inBackground: false));
                tour.Play(game, Take);
            }
            catch (Exception exception)
            {
                // Caught per tour, because an exception leaving the loop body would keep further
                // tours from starting.
                faults.Enqueue($"{tour.Name}: {exception}");
            }
        });

        if (files.IsEmpty && faults.IsEmpty)
            faults.Enqueue($"No tour or picture is named \"{only}\".");
        else if (!files.IsEmpty)
            ContactSheet.Write([.. files.Order(StringComparer.Ordinal)], Path.Combine(folder, "contact-sheet.png"));
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"shots: {files.Count} pictures in {folder}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;

        void Take(string name)
        {
            // With --only map, "map" and "map-2" are kept but "maple" is not.
            if (only is not null && named.Count == 0 && name != only && !name.StartsWith($"{only}-"))
                return;
            using var picture = Renderer.Capture();
            var file = Path.Combine(folder, $"{name}.png");
            AtomicFile.Write(file, picture.ToPng());
            files.Add(file);
            foreach (var fault in ScreenCheck.Faults())
                faults.Enqueue($"{name}: {fault}");
        }
    }
}
