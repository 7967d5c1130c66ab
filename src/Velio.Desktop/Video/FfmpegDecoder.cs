using System.ComponentModel;
using System.Diagnostics;

namespace Velio.Desktop;

/// <summary>Decodes web videos with ffmpeg, one child process for each.</summary>
internal sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    public const int FramesPerSecond = 30;

    private static readonly string[] InputOptions =
    [
        "-nostdin", "-loglevel", "error", "-xerror",
        // Neither a redirect nor a playlist can lead to a local file.
        "-protocol_whitelist", "http,https,tcp,tls",
        "-rw_timeout", "20000000",
        // A server may hang up on a video that is paused for long.
        "-reconnect", "1", "-reconnect_delay_max", "2",
    ];

    // Both tracks start at zero and run at a fixed rate, so counting pictures and samples tells their time.
    private static readonly string[] OutputOptions =
    [
        "-map", "0:v:0", "-c:v", "rawvideo", "-pix_fmt", "rgba",
        "-vf", $"fps={FramesPerSecond}:start_time=0,scale='min(iw,1280)':'min(ih,720)':force_original_aspect_ratio=decrease",
        "-map", "0:a:0?", "-c:a", "pcm_f32le", "-ac", $"{Mixer.Channels}",
        "-af", $"aresample={Mixer.SampleRate}:async=1:first_pts=0",
        // When one track ends early, ffmpeg holds back this many microseconds of the other.
        "-max_interleave_delta", "1500000",
        "-f", "avi", "pipe:1",
    ];

    public IVideoStream Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new FailedStream("Only http and https addresses are played.");

        string[] security = address.Scheme == "https" ? ["-tls_verify", "1"] : [];
        var command = new ProcessStartInfo(program, [.. InputOptions, .. security, "-i", address.AbsoluteUri, .. OutputOptions])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        if (address.IsLoopback)
            command.Environment["no_proxy"] = "*";
        try
        {
            return new FfmpegStream(Process.Start(command)!);
        }
        catch (Win32Exception)
        {
            return new FailedStream($"Videos need the program \"{program}\", which is not installed.");
        }
    }

    private sealed class FailedStream(string error) : IVideoStream
    {
        public bool IsPaused { get; set; } = true;
        public bool HasEnded => false;
        public string Error => error;

        public Bitmap? Advance(float seconds) => null;

        public void Dispose()
        {
        }
    }
}
