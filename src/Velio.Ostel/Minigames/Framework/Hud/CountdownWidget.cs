using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>A countdown that its game drives, and that may slide in and out.</summary>
public abstract class CountdownWidget : Component, ICacheComponent, IInterfaceTransition
{
    private bool _isComplete;

    /// <summary>Raised once when the countdown reaches zero.</summary>
    public event Action? OnTimerComplete;

    public MovementTransition? MovementTransition { get; private set; }

    /// <summary>The seconds left; slightly below zero after a timeout.</summary>
    public float CurrentTimer { get; private set; }

    public float InitialTimer { get; private set; }

    public virtual void CacheComponents() => MovementTransition = Node.TryGet<MovementTransition>();

    public void SetupTimer(float initialTimer)
    {
        _isComplete = false;
        CurrentTimer = InitialTimer = initialTimer;
        ShowTime();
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

    protected abstract void ShowTime();

    /// <summary>Once the countdown has reached zero it stays there, until it is set up again.</summary>
    protected void CountTo(float secondsLeft)
    {
        if (_isComplete)
            return;
        CurrentTimer = secondsLeft;
        ShowTime();
        if (CurrentTimer > 0)
            return;
        _isComplete = true;
        OnTimerComplete?.Invoke();
    }
}
