using System.Globalization;
using Velio.Helper;

namespace Velio.MiniGames.Timer;

/// <summary>A countdown in figures.</summary>
public sealed class TimerController : CountdownWidget
{
    private const int LongestText = 64;

    public Text TimerText { get; private set; } = null!;
    public string TimerStringFormatting { get; init; } = "0";

    public override void CacheComponents()
    {
        base.CacheComponents();
        TimerText = Node.FindParts("TimerText").Get<Text>("TimerText");
    }

    /// <summary>Takes time, or with a negative delta gives it, without limit.</summary>
    public void UpdateTimer(float deltaTime) => CountTo(CurrentTimer - deltaTime);

    /// <summary>Runs every frame, so a string is made only when the figures change.</summary>
    protected override void ShowTime()
    {
        Span<char> buffer = stackalloc char[LongestText];
        CurrentTimer.TryFormat(buffer, out var length, TimerStringFormatting, CultureInfo.InvariantCulture);
        ReadOnlySpan<char> text = buffer[..length];
        // The last frame nearly always ends just below zero, which rounds to "-0".
        if (!text.ContainsAnyInRange('1', '9'))
            text = text.TrimStart('-');
        if (!text.SequenceEqual(TimerText.Value))
            TimerText.Value = text.ToString();
    }
}
