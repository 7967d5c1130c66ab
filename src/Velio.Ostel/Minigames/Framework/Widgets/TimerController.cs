using System.Globalization;
using Velio.Transitions;

namespace Velio.MiniGames.Timer;

/// <summary>A countdown in figures, which its game drives.</summary>
public sealed class TimerController : Component, ICacheComponent, IInterfaceTransition
{
    private const int LongestText = 64;

    private bool _isComplete;

    /// <summary>Raised once when the countdown reaches zero.</summary>
    public event Action? OnTimerComplete;

    public Text TimerText { get; private set; } = null!;
    public MovementTransition? MovementTransition { get; private set; }
    public string TimerStringFormatting { get; init; } = "0";

    /// <summary>The seconds left; below zero after a timeout.</summary>
    public float CurrentTimer { get; private set; }

    public void CacheComponents()
    {
        TimerText = Node.Find<Text>("TimerText");
        MovementTransition = Node.TryGet<MovementTransition>();
    }

    public void SetupTimer(float initialTimer)
    {
        (CurrentTimer, _isComplete) = (initialTimer, false);
        Show();
    }

    /// <summary>Takes time, or with a negative delta gives it, without limit.</summary>
    public void UpdateTimer(float deltaTime)
    {
        if (_isComplete)
            return;
        CurrentTimer -= deltaTime;
        Show();
        if (CurrentTimer > 0)
            return;
        _isComplete = true;
        OnTimerComplete?.Invoke();
    }

    public void TransitionIn()
    {
        Node.SetActive(true);
        MovementTransition?.TransitionIn();
    }

    public void TransitionOut() => MovementTransition?.TransitionOut();

    public void ForceOffScreen()
    {
        Node.SetActive(false);
        MovementTransition?.ForceOffScreen();
    }

    public void ForceOnScreen()
    {
        Node.SetActive(true);
        MovementTransition?.ForceOnScreen();
    }

    /// <summary>Runs every frame, so a string is made only when the figures change.</summary>
    private void Show()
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
