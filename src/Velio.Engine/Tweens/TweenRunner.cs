/*
 * Holds the live tweens and advances them together. Kill only marks tweens as ended; Step removes
 * them after its loop, so indexes stay valid when a callback kills others.
 */
namespace Velio.Engine;

/// <summary>Steps the tweens of a host, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target)
                _tweens[i].Kill(complete);
        }
    }

    public void Step(float seconds)
    {
        // The count is taken beforehand, so a tween added by a callback waits for the next Step.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Step(seconds);
            }
            catch (Exception exception)
            {
                // Killed without completing, so its callback is not run and the other tweens go
                // on.
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
