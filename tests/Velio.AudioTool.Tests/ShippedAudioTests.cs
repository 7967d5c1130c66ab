/*
 * Checks the audio files in the project's own asset folders, not samples made for the test.
 * RecipesByFolder drives both theories, so a folder added there is checked for being up to date
 * and for its sound level.
 */
using Velio.AudioTool.Building;
using Velio.AudioTool.Music;
using Velio.AudioTool.Signal;
using Velio.AudioTool.Sounds;
using Velio.AudioTool.Voices;

namespace Velio.AudioTool.Tests;

public class ShippedAudioTests
{
    private static readonly ProjectFolders Project = ProjectFolders.Find();

    /// <summary>
    /// The values are methods that have not been called yet, so recipes are gathered only for the
    /// folder under test.
    /// </summary>
    private static readonly Dictionary<string, Func<ProjectFolders, IEnumerable<Recipe>>> RecipesByFolder = new()
    {
        ["sounds"] = SoundMaker.Recipes,
        ["music"] = MusicMaker.Recipes,
        ["voiceover"] = VoiceMaker.Recipes,
    };

    public static TheoryData<string> Folders => [.. RecipesByFolder.Keys];

    [Theory]
    [MemberData(nameof(Folders))]
    public void Nothing_is_missing_left_over_or_older_than_its_source(string folder)
    {
        var names = new AssetFolder(Project.Asset(folder), ".ogg", () => RecipesByFolder[folder](Project)).OutOfStep().ToList();

        Assert.True(names.Count == 0, $"Run ./dev.sh audio. Out of step: {string.Join(", ", names)}");
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_file_decodes_unclipped_and_about_as_loud_as_the_rest(string folder)
    {
        var files = Directory.GetFiles(Project.Asset(folder), "*.ogg", SearchOption.AllDirectories);
        var measures = files.AsParallel().Select(Measure).ToList();

        // Assert.All passes on an empty list, so a folder without files has to be caught here.
        Assert.NotEmpty(measures);
        Assert.All(measures, measure =>
        {
            // The upper limit leaves room below full scale, and the lower one catches a file that
            // is almost silent.
            Assert.InRange(measure.Peak, 0.1, 0.99);
            Assert.InRange(measure.Loudness, -28, -18);
        });
    }

    /// <summary>
    /// The name is not asserted on; it is carried along so that a failing measure shows which file
    /// it belongs to.
    /// </summary>
    private static (string Name, double Peak, double Loudness) Measure(string file)
    {
        var wave = WaveFile.ReadOgg(file);
        return (Path.GetRelativePath(Project.Root, file), wave.Peak, Loudness.Of(wave));
    }
}
