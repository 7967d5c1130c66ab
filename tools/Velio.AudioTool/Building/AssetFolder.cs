/*
 * Keeps a folder of generated files in step with the recipes that make them. A result is current
 * when its file exists and manifest.json holds the hash of its recipe's source. Update makes the
 * stale results in parallel, deletes the files that no recipe names and writes the manifest last.
 * OutOfStep makes the same comparison but changes nothing.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Velio.AudioTool.Building;

/// <summary>A folder of results, kept in step with its recipes through a manifest of source hashes.</summary>
public sealed class AssetFolder(string path, string extension, Func<IEnumerable<Recipe>> readRecipes)
{
    private static readonly JsonSerializerOptions ManifestFormat = new() { WriteIndented = true, NewLine = "\n" };

    private string Name => Path.GetFileName(path);

    private string ManifestPath => Path.Combine(path, "manifest.json");

    /// <summary>The names of the results that are missing, older than their source, or left without one.</summary>
    public IEnumerable<string> OutOfStep()
    {
        var recipes = readRecipes().ToList();
        var manifest = ReadManifest();
        return recipes.Where(recipe => !IsCurrent(recipe, manifest)).Select(recipe => recipe.Name).Concat(Orphans(recipes));
    }

    public FolderReport Update(bool force, TextWriter progress)
    {
        try
        {
            // Forcing passes an empty manifest, so that each recipe counts as stale.
            return Update([.. readRecipes()], force ? [] : ReadManifest(), progress);
        }
        catch (Exception fault) when (IsFault(fault))
        {
            // A fault that concerns the folder as a whole, such as an unreadable source, is
            // reported like a failed recipe, so the caller still gets a report.
            return new FolderReport(Name, 0, 0, 0, [$"{Name}: {fault.Message}"]);
        }
    }

    private FolderReport Update(List<Recipe> recipes, Dictionary<string, string> manifest, TextWriter progress)
    {
        // Without a repeated name FirstOrDefault yields an empty pair, whose null key does not
        // match. Two recipes of one name would write the same file at the same time.
        if (recipes.CountBy(recipe => recipe.Name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new InvalidDataException($"Two sources are both named {repeated}.");

        Directory.CreateDirectory(path);
        var stale = recipes.Where(recipe => !IsCurrent(recipe, manifest)).ToList();
        var faults = new ConcurrentDictionary<string, string>();
        Parallel.ForEach(stale, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
        {
            // Caught for each recipe, so that one failure does not stop the others. Escaping the
            // loop, it would be wrapped in an AggregateException, which IsFault does not accept.
            try
            {
                Make(recipe);
                progress.WriteLine($"Made {Name}/{recipe.Name}{extension}");
            }
            catch (Exception fault) when (IsFault(fault))
            {
                faults[recipe.Name] = $"{Name}/{recipe.Name}: {fault.Message}";
            }
        });

        var orphans = Orphans(recipes).ToList();
        orphans.ForEach(name => File.Delete(PathOf(name)));
        // Failed recipes are left out, so they are tried again next time even if an older result
        // is still there.
        WriteManifest(recipes.Where(recipe => !faults.ContainsKey(recipe.Name)));
        // With 10 recipes, 4 of them stale and 1 failing, this reports 3 made and 6 unchanged.
        return new FolderReport(Name, stale.Count - faults.Count, recipes.Count - stale.Count, orphans.Count, [.. faults.Values]);
    }

    // Made aside and then moved, so that a failure never damages the result that is already there.
    private void Make(Recipe recipe)
    {
        var scratch = Directory.CreateTempSubdirectory("ostel-audio-");
        try
        {
            var result = Path.Combine(scratch.FullName, "result" + extension);
            recipe.Make(result);
            // A name may contain '/', so the result can belong in a subfolder that does not exist
            // yet.
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(recipe.Name))!);
            File.Move(result, PathOf(recipe.Name), overwrite: true);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static bool IsFault(Exception exception) =>
        exception is IOException or InvalidDataException or FormatException or JsonException;

    private string PathOf(string name) => Path.Combine(path, name + extension);

    private bool IsCurrent(Recipe recipe, Dictionary<string, string> manifest) =>
        manifest.GetValueOrDefault(recipe.Name) == recipe.SourceHash && File.Exists(PathOf(recipe.Name));

    private IEnumerable<string> Orphans(List<Recipe> recipes) =>
        Directory.GetFiles(path, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(path, file)[..^extension.Length].Replace('\\', '/'))
            .Except(recipes.Select(recipe => recipe.Name));

    private Dictionary<string, string> ReadManifest() =>
        File.Exists(ManifestPath)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(ManifestPath)) ?? []
            : [];

    private void WriteManifest(IEnumerable<Recipe> recipes)
    {
        var hashes = recipes.ToDictionary(recipe => recipe.Name, recipe => recipe.SourceHash);
        // Ordinal order and fixed line ends give the same bytes for the same recipes on any
        // machine.
        var sorted = new SortedDictionary<string, string>(hashes, StringComparer.Ordinal);
        File.WriteAllText(ManifestPath, JsonSerializer.Serialize(sorted, ManifestFormat) + "\n");
    }
}
