using static Velio.AudioTool.Building.SourceText;

namespace Velio.AudioTool.Videos;

/// <summary>A picture in a shot. Its times are fractions of the shot, whose length follows the narration.</summary>
public sealed record Layer(string Picture, Move Move)
{
    private const double FadeFraction = 0.06;

    private double From { get; init; } = -1;

    private double Until { get; init; } = 2;

    private double Repeats { get; init; }

    private double Phase { get; init; }

    public static Layer Parse(string picture, string move, IEnumerable<string> settings) =>
        settings.Select(Setting).Aggregate(new Layer(picture, Move.Parse(move)), (layer, setting) => setting.Key switch
        {
            "from" => layer with { From = Number(setting.Value) },
            "until" => layer with { Until = Number(setting.Value) },
            "repeat" => layer with { Repeats = Number(setting.Value) },
            "phase" => layer with { Phase = Number(setting.Value) },
            _ => throw new FormatException($"A picture has no setting '{setting.Key}'."),
        });

    /// <summary>How far along its move the picture is, and how opaque.</summary>
    public (double Travel, double Opacity) At(double progress)
    {
        // One picture is fully there before the one it replaces fades, so the scene never shows through both.
        var opacity = Math.Clamp(Math.Min(progress - From + FadeFraction, Until + FadeFraction - progress) / FadeFraction, 0, 1);
        if (Repeats == 0)
            return (progress, opacity);

        var travel = (progress * Repeats + Phase) % 1;
        return (travel, opacity * Math.Min(1, 2 * Math.Sin(Math.PI * travel)));
    }
}
