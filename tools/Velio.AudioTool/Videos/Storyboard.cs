/*
 * Parses a video script into shots with their pictures, narration and sound cues. Parse passes the
 * lines in order to Read, where a line's meaning depends on those before it: show and use add to
 * the layer list opened by the latest shot or set, while say and sound belong to the latest shot.
 */
using static Velio.AudioTool.Building.SourceText;

namespace Velio.AudioTool.Videos;

/// <summary>A video as written: its shots, its music, and the name of its file in each locale.</summary>
public sealed class Storyboard
{
    private readonly Dictionary<string, List<Layer>> _sets = [];
    /// <summary>
    /// This is the same list object that the open shot or set holds, so adding here fills that shot
    /// or set.
    /// </summary>
    private List<Layer> _openLayers = [];

    public Dictionary<string, string> NameByLocale { get; } = [];

    public string Music { get; private set; } = "Theme";

    public List<Shot> Shots { get; } = [];

    public IEnumerable<string> Pictures => Shots.SelectMany(shot => shot.Layers).Select(layer => layer.Picture).Distinct();

    public IEnumerable<string> Sounds => Shots.SelectMany(shot => shot.Cues).Select(cue => cue.Sound).Distinct();

    public static Storyboard Parse(string text)
    {
        var board = new Storyboard();
        foreach (var line in Lines(text))
            board.Read(line);
        return board;
    }

    private void Read(string[] line)
    {
        switch (line, Shots.LastOrDefault())
        {
            case (["video", var locale, var name], _):
                NameByLocale[locale] = name;
                break;
            case (["music", var tune], _):
                Music = tune;
                break;
            case (["shot", var camera, "pause", var seconds], _):
                _openLayers = [];
                Shots.Add(new Shot(Move.Parse(camera), Number(seconds), [], _openLayers, []));
                break;
            case (["set", var name], _):
                _sets[name] = _openLayers = [];
                break;
            // A set must be defined before its use, or the line falls through to the error. Its
            // layers are copied over as they are now, so pictures added to the set later do not
            // appear here.
            case (["use", var name], _) when _sets.TryGetValue(name, out var set):
                _openLayers.AddRange(set);
                break;
            // Before the first shot there is no shot to match, so the line is refused. A second
            // line for a locale replaces the first.
            case (["say", var locale, .. var words], { } shot):
                shot.Narration[locale] = string.Join(' ', words);
                break;
            case (["show", var picture, var move, .. var settings], _):
                _openLayers.Add(Layer.Parse(picture, move, settings));
                break;
            case (["sound", var sound, var at], { } shot):
                shot.Cues.Add((sound, Number(at)));
                break;
            default:
                throw NotUnderstood(line);
        }
    }
}
