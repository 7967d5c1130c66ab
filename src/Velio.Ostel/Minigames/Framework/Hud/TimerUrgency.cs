using Velio.Theme;

namespace Velio.MiniGames;

/// <summary>Turns the fill of a time bar from green through yellow to red as it empties.</summary>
public sealed class TimerUrgency : Component
{
    private const float WarnBelow = 0.45f;
    private const float AlarmBelow = 0.2f;

    private Graphic Fill => field ??= Node.Get<Graphic>();

    protected override void OnUpdate() =>
        Fill.Color = Fill.FillAmount switch { < AlarmBelow => Palette.Berry, < WarnBelow => Palette.Sun, _ => Palette.Leaf };
}
