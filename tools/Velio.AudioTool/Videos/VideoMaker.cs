/*
 * Turns storyboard texts into recipes, one for each video name and locale, and renders a video
 * when its recipe is run. Rendering records the takes first, since their lengths fix both the
 * number of frames and the length of the soundtrack. Painted frames are then piped to ffmpeg,
 * which reads the mixed sound as its second input. Pictures and sounds are found by the same path
 * methods for hashing and for rendering.
 */
using System.Security.Cryptography;
using Velio.AudioTool.Building;
using Velio.AudioTool.Signal;

namespace Velio.AudioTool.Videos;

/// <summary>Makes each storyboard into a narrated video for each of its locales.</summary>
public sealed class VideoMaker(ProjectFolders project, Storyboard board)
{
    private const int FramesPerSecond = 25;
    private const long MaxBytes = 3_000_000;
    private const double MusicDecibels = -10, EffectDecibels = -5, FadeOutSeconds = 1.5, VideoLoudness = -19;

    private string MusicPath => project.Asset($"music/{board.Music}.ogg");

    /// <summary>
    /// The line endings are made uniform so that the same storyboard gives the same recipe text on
    /// every platform.
    /// </summary>
    public static IEnumerable<Recipe> Recipes(ProjectFolders project) =>
        from file in Directory.GetFiles(project.Source("videos"), "*.txt")
        let text = File.ReadAllText(file).ReplaceLineEndings("\n")
        let board = Storyboard.Parse(text)
        let maker = new VideoMaker(project, board)
        from video in board.NameByLocale
        select new Recipe(video.Value, text + maker.HashOfIngredients(), output => maker.Make(video.Key, output));

    /// <summary>
    /// Each picture, sound and the music adds 64 hex digits, so replacing an asset changes the
    /// recipe's text even when the storyboard stays as it was.
    /// </summary>
    private string HashOfIngredients() =>
        string.Concat(board.Pictures.Select(PicturePath).Concat(board.Sounds.Select(SoundPath)).Append(MusicPath)
            .Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))));

    // A name with no folder is a picture that only the videos use.
    private string PicturePath(string name) =>
        name.Contains('/') ? project.Asset($"pictures/{name}.svg") : project.Source($"videos/{name}.svg");

    private string SoundPath(string name) => project.Asset($"sounds/{name}.ogg");

    private void Make(string locale, string output)
    {
        var takes = Take.Record(board, locale, output);
        using var painter = new FramePainter(takes, PicturePath);
        // Raw frames carry no header, so the pixel format, size and rate must come before the
        // input they describe, and must match what the painter writes.
        string[] arguments =
        [
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{FramePainter.Width}x{FramePainter.Height}",
            "-r", $"{FramesPerSecond}", "-i", "-",
            .. WaveFile.AsInput(Soundtrack(takes), output + ".raw"),
            "-c:v", "libx264", "-preset", "slow", "-tune", "animation", "-crf", "25", "-maxrate", "620k", "-bufsize", "1240k",
            "-pix_fmt", "yuv420p", "-colorspace", "smpte170m", "-c:a", "aac", "-b:a", "64k", "-movflags", "+faststart",
        ];
        Command.Ffmpeg(output, arguments, input =>
        {
            // Takes that end at 6 s give frames 0 to 149, the last of them painted for 5.96 s.
            for (var frame = 0; frame < takes[^1].End * FramesPerSecond; frame++)
                input.Write(painter.Paint((double)frame / FramesPerSecond));
        });

        if (new FileInfo(output).Length is > MaxBytes and var size)
            throw new InvalidDataException($"The video takes {size} bytes, more than the {MaxBytes} allowed.");
    }

    private Wave Soundtrack(List<Take> takes)
    {
        var track = Wave.Silence(takes[^1].End, channels: 1);
        var music = WaveFile.ReadOgg(MusicPath).ToMono().Samples;
        for (var i = 0; i < track.Frames; i++)
        {
            // The fade is 1 until 1.5 s before the end and then falls in a straight line: 0.75 s
            // before the end it is 0.5. Music shorter than the track starts again.
            var fade = Math.Min(1, (track.Frames - i) / (FadeOutSeconds * track.Rate));
            track.Samples[i] = (float)(music[i % music.Length] * fade * Wave.Gain(MusicDecibels));
        }

        foreach (var take in takes)
        {
            track.Add(take.Speech, take.SpeechStart);
            foreach (var (sound, progress) in take.Shot.Cues)
                track.Add(WaveFile.ReadOgg(SoundPath(sound)), take.SecondsAt(progress), Wave.Gain(EffectDecibels));
        }

        // Levelling comes last, because adding the music and effects changes the loudness that the
        // speech had on its own.
        return track.Levelled(VideoLoudness);
    }
}
