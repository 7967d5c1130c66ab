/*
 * Drives an iterator of waits, a frame at a time. Resume checks whether a step is due, and Advance
 * runs steps until one has to wait for time or for a condition. An exception in a step is logged
 * and ends only this routine.
 */
namespace Velio.Engine;

/// <summary>A running timed routine. It ends with its last step, when stopped, or when its object goes inactive.</summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost nested sequence is on top; the one below goes on when it ends.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Func<bool>? _condition;
    private double _dueTime;
    private long _lastFrame;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool isFirstStep = false)
    {
        // A routine started during a frame has already run in it, so the frame check keeps the
        // runner from stepping it twice.
        if (!isFirstStep && (_lastFrame == Clock.Frame || Clock.Time < _dueTime))
            return;
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Advance()
    {
        _lastFrame = Clock.Frame;
        // A condition that fails stays stored and is tested again on the next frame.
        while (IsRunning && (_condition is null || _condition()))
        {
            _condition = null;
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                // With &=, a Stop called from inside the last step is kept.
                IsRunning &= _steps.Count > 0;
            }
            else if (steps.Current.Steps is { } nested)
                _steps.Push(nested);
            else if (steps.Current.Condition is { } condition)
                _condition = condition;
            else
            {
                // NextFrame has duration 0 and is due at once; the frame check in Resume holds it
                // back until the next frame.
                _dueTime = Clock.Time + steps.Current.Duration;
                return;
            }
        }
    }
}
