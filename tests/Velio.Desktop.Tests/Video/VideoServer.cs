/*
 * Makes short videos with ffmpeg and serves them through the local back end. InitializeAsync has
 * to finish before UrlOf is called, since the address comes from the started server.
 */
using System.Diagnostics;
using Velio.LocalBackend;

namespace Velio.Desktop.Tests;

/// <summary>The local back-end, serving small videos that are made for the tests.</summary>
public sealed class VideoServer : IAsyncLifetime
{
    private const string VideoPath = "velio-distribution/ostel-onboarding-game/content/web-videos/";

    // One second of silent red, then one of blue with a tone.
    private const string Picture = "color=red:s=160x90:r=25:d=1[a];color=blue:s=160x90:r=25:d=1[b];[a][b]concat";
    /// <summary>
    /// The delay is in milliseconds, so the tone begins together with the blue picture.
    /// </summary>
    private const string Sound = "sine=440:d=1:r=48000,adelay=1000";

    private readonly TempFolder _folder = new();
    private LocalServer _server = null!;

    public string UrlOf(string name) => $"{_server.Address}{VideoPath}{name}";

    public string FileOf(string name) => Path.Combine(_folder.Path, "videos", name);

    public async Task InitializeAsync()
    {
        // Comes first because it also creates the videos folder, which ffmpeg does not do itself.
        _folder.Write("videos/garbage.mp4", "This is no video.");
        await Make("clip.mp4", Picture, Sound);
        await Make("mute.mp4", Picture);
        await Make("long.mp4", "testsrc=s=160x90:r=25:d=30", "sine=440:d=30");
        // The index is at the front of the file (+faststart), so the first quarter still announces
        // 30 seconds of video but lacks most of the data.
        var whole = await File.ReadAllBytesAsync(FileOf("long.mp4"));
        await File.WriteAllBytesAsync(FileOf("cut.mp4"), whole[..(whole.Length / 4)]);
        _server = await LocalServer.StartAsync(
            new() { DataFolder = _folder.Path, AssetFolder = _folder.Path, SharedPassPhrase = "x" });
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        _folder.Dispose();
    }

    /// <summary>
    /// Each track becomes a generated input of its own; a single one gives a video without sound.
    /// </summary>
    private async Task Make(string name, params string[] tracks)
    {
        var inputs = tracks.SelectMany(track => new[] { "-f", "lavfi", "-i", track });
        using var ffmpeg = Process.Start("ffmpeg",
            ["-nostdin", "-loglevel", "error", .. inputs, "-pix_fmt", "yuv420p", "-movflags", "+faststart", FileOf(name)]);
        await ffmpeg.WaitForExitAsync();
        Assert.Equal(0, ffmpeg.ExitCode);
    }
}
