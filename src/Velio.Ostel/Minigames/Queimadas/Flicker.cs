namespace Velio.MiniGames.Queimadas;

/// <summary>Makes a flame dance. It rests while another screen is over the game.</summary>
public sealed class Flicker(MinigameScreen game) : Component
{
    private const float Stretch = 0.09f;
    private const float SwayDegrees = 3;

    protected override void OnUpdate()
    {
        if (game.IsPaused)
            return;
        // Two waves that never fall into step, offset by the flame's place so that no two flames dance alike.
        var time = (float)Clock.Time + Node.AnchoredPosition.X;
        var leap = Stretch * (MathF.Sin(5 * time) + MathF.Sin(8.3f * time) / 2);
        Node.Scale = new Vector2(1 - leap / 2, 1 + leap);
        Node.Rotation = SwayDegrees * MathF.Sin(3.1f * time);
    }
}
