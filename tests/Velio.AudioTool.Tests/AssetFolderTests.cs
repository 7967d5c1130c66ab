/*
 * Tests how AssetFolder brings a folder of made files into line with its recipes. Each test gets
 * its own temporary folder, deleted by Dispose. Folder builds a new AssetFolder on every call, so
 * whatever one run knows of an earlier one has to be found outside that object.
 */
using Velio.AudioTool.Building;

namespace Velio.AudioTool.Tests;

public sealed class AssetFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void Only_what_changed_or_went_missing_is_made_and_what_lost_its_source_is_removed()
    {
        Update(Copy("pt/same", "a"), Copy("pt/edited", "b"), Copy("pt/deleted", "c"), Copy("pt/dropped", "d"));
        File.Delete(Path.Combine(_path, "pt/deleted.ogg"));
        Recipe[] recipes = [Copy("pt/same", "a"), Copy("pt/edited", "new"), Copy("pt/deleted", "c")];
        // Asking is not acting: the Update below still finds the same work. The edited and deleted
        // files are made again (2), "same" is left alone (1), and "dropped", which has no recipe
        // now, is removed (1).
        Assert.Equal(["pt/edited", "pt/deleted", "pt/dropped"], Folder(recipes).OutOfStep());

        var report = Update(recipes);

        Assert.Equal((2, 1, 1), (report.Made, report.Unchanged, report.Removed));
        Assert.Equal("new", File.ReadAllText(Path.Combine(_path, "pt/edited.ogg")));
        Assert.Empty(Folder(recipes).OutOfStep());
    }

    [Fact]
    public void A_failure_is_reported_keeps_the_old_result_and_is_tried_again()
    {
        Update(Copy("tune", "old"));
        var failing = new Recipe("tune", "new", output =>
        {
            // Writing half a result before failing shows that a recipe's unfinished output does
            // not replace the earlier file.
            File.WriteAllText(output, "half");
            Command.Run("a-program-that-does-not-exist", []);
        });

        var report = Update(failing, Copy("other", "fine"));

        Assert.Contains("could not be started", Assert.Single(report.Faults));
        Assert.Equal("old", File.ReadAllText(Path.Combine(_path, "tune.ogg")));
        // Only "tune" is still out of step, so its failure neither stopped "other" from being made
        // nor counted as done.
        Assert.Equal(["tune"], Folder(failing, Copy("other", "fine")).OutOfStep());
    }

    private static Recipe Copy(string name, string source) => new(name, source, output => File.WriteAllText(output, source));

    private AssetFolder Folder(params Recipe[] recipes) => new(_path, ".ogg", () => recipes);

    private FolderReport Update(params Recipe[] recipes) => Folder(recipes).Update(force: false, TextWriter.Null);
}
