/*
 * Lays a storyboard's shots along one timeline for a locale, speaking each shot first because the
 * length of its speech decides where its take ends and the next begins.
 */
using Velio.AudioTool.Signal;
using Velio.AudioTool.Voices;

namespace Velio.AudioTool.Videos;

/// <summary>A shot narrated in one locale, which fixes its place in time. Takes overlap while they cross-fade.</summary>
public sealed record Take(Shot Shot, Wave Speech, double Start)
{
    public const double CrossFadeSeconds = 0.5;

    public double SpeechStart => Start + CrossFadeSeconds;

    public double End => SpeechStart + Speech.Seconds + Shot.PauseSeconds + CrossFadeSeconds;

    public static List<Take> Record(Storyboard board, string locale, string scratchName)
    {
        var takes = new List<Take>();
        foreach (var shot in board.Shots)
        {
            var words = shot.Narration.GetValueOrDefault(locale)
                ?? throw new FormatException($"Shot {takes.Count + 1} says nothing in {locale}.");
            // A first shot with 4 s of speech and a 1 s pause ends at 6 s, so the next starts at
            // 5.5 s and speaks at 6 s, once the cross-fade is over.
            var start = takes is [.., var last] ? last.End - CrossFadeSeconds : 0;
            takes.Add(new Take(shot, Narrator.Speak(locale, words, Wave.FullRate, scratchName), start));
        }

        return takes;
    }

    public double ProgressAt(double seconds) => (seconds - Start) / (End - Start);

    public double SecondsAt(double progress) => double.Lerp(Start, End, progress);
}
