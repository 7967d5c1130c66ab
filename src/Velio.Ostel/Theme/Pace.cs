namespace Velio.Theme;

/// <summary>How long things take, in seconds.</summary>
public static class Pace
{
    public const float Press = 0.08f;
    public const float Quick = 0.18f;
    public const float Fade = 0.25f;
    public const float Slide = 0.35f;
}
