/*
 * Checks stored settings, volumes and asset lookup against real files in a temporary folder. A
 * HeadlessHost is opened on that folder, and the static classes StoredSettings, AudioService and
 * Assets are used while it is alive. The folder is declared before the host, so disposal runs in
 * reverse and the host closes while its files still exist.
 */
namespace Velio.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Settings_read_back_at_once_and_after_a_restart()
    {
        using var folder = new TempFolder();
        using (new HeadlessHost(folder.Path))
        {
            StoredSettings.Set("name", "Ipê");
            StoredSettings.Set("version", 7);
            AudioService.Music.Volume = 0.25f;
            AssertStored();
        }
        // Opens the same folder again, so the values must survive the disposal of the first host.
        using (new HeadlessHost(folder.Path))
            AssertStored();

        static void AssertStored()
        {
            Assert.Equal("Ipê", StoredSettings.GetString("name"));
            // The name holds text, so reading it as a number gives the fallback, -1.
            Assert.Equal((7, -1), (StoredSettings.GetInt("version"), StoredSettings.GetInt("name", -1)));
            Assert.Equal((0.25f, null), (AudioService.Music.Volume, AudioService.Effects.Volume));
        }
    }

    [Theory]
    [InlineData("{\"name\": \"Ip")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("""{"name": "\ud800"}""")]
    [InlineData("""{"\ud800": 1}""")]
    [InlineData("""{"name": "no path may hold \u0000"}""")]
    public void Damaged_settings_are_set_aside(string content)
    {
        using var folder = new TempFolder();
        folder.Write(StoredSettings.FileName, content);
        using var host = new HeadlessHost(folder.Path);

        Assert.Equal("default", StoredSettings.GetString("name", "default"));
        Assert.Equal(content, File.ReadAllText(Path.Combine(folder.Path, "settings.json.damaged")));
    }

    [Fact]
    public void Asset_paths_cannot_leave_the_asset_folder()
    {
        using var folder = new TempFolder();
        folder.Write("assets/inside.txt", "in");
        // This folder's name begins with "assets" too, so comparing paths by bare prefix would
        // take it for part of the asset folder.
        folder.Write("assets-private/secret.txt", "out");
        using var host = new HeadlessHost(assetFolder: Path.Combine(folder.Path, "assets"));

        Assert.Equal("in", Assets.Text("inside.txt"));
        Assert.Null(Assets.TryText("../assets-private/secret.txt"));
        Assert.Null(Assets.TryText(Path.Combine(folder.Path, "assets-private", "secret.txt")));
        Assert.Contains("gone.txt", Assert.Throws<FileNotFoundException>(() => Assets.Text("gone.txt")).Message);
    }
}
