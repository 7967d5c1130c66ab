/*
 * Shows a countdown as the filled share of a bar, and starts off screen. SetupTimer sets the full
 * time; UpdateTimer then works out the seconds left and passes them to CountTo in the base class,
 * which calls ShowTime and raises the timeout.
 */
using Velio.Helper;
namespace Velio.MiniGames;

/// <summary>The time bar of a cycle.</summary>
public sealed class TimerControllerBar : CountdownWidget
{
    public Graphic TimerFill { get; private set; } = null!;

    public override void CacheComponents()
    {
        base.CacheComponents();
        TimerFill = Node.FindParts("TimerFill").Get<Graphic>("TimerFill");
    }

    /// <summary>Takes time, or with a negative delta gives it.</summary>
    public void UpdateTimer(float deltaTime, bool clampToInitialValue)
    {
        var secondsLeft = CurrentTimer - deltaTime;
        // The clamp only applies to time given: with 50 of 60 seconds left, a delta of -20 makes
        // 70, which is cut to 60.
        CountTo(deltaTime < 0 && clampToInitialValue ? Math.Min(secondsLeft, InitialTimer) : secondsLeft);
    }

    protected override void OnCreate() => ForceOffScreen();

    /// <summary>
    /// 45 of 60 seconds fills 0.75 of the bar. An initial time of zero shows an empty bar instead
    /// of dividing by zero.
    /// </summary>
    protected override void ShowTime() => TimerFill.FillAmount = InitialTimer > 0 ? CurrentTimer / InitialTimer : 0;
}
