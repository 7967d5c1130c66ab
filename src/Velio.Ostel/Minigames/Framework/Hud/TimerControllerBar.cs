using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The time bar of a cycle: a countdown that its game drives.</summary>
public sealed class TimerControllerBar : Component, ICacheComponent, IInterfaceTransition
{
    private bool _isComplete;

    /// <summary>Raised once when the countdown reaches zero.</summary>
    public event Action? OnTimerComplete;

    public Graphic TimerFill { get; private set; } = null!;
    public MovementTransition? MovementTransition { get; private set; }

    /// <summary>The seconds left; slightly below zero after a timeout.</summary>
    public float CurrentTimer { get; private set; }

    public float InitialTimer { get; private set; }

    public void CacheComponents()
    {
        TimerFill = Node.Find<Graphic>("TimerFill");
        MovementTransition = Node.TryGet<MovementTransition>();
    }

    public void SetupTimer(float initialTimer)
    {
        _isComplete = false;
        CurrentTimer = InitialTimer = initialTimer;
        TimerFill.FillAmount = 1;
    }

    /// <summary>Takes time, or with a negative delta gives it.</summary>
    public void UpdateTimer(float deltaTime, bool clampToInitialValue)
    {
        if (_isComplete)
            return;
        CurrentTimer -= deltaTime;
        if (deltaTime < 0 && clampToInitialValue)
            CurrentTimer = Math.Min(CurrentTimer, InitialTimer);
        TimerFill.FillAmount = InitialTimer > 0 ? CurrentTimer / InitialTimer : 0;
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

    protected override void OnCreate() => ForceOffScreen();
}
