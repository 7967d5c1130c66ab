namespace Velio.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>A running animation of one value. It reads its starting value at its first step and dies with its target.</summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Easing _ease = Ease.Default;
    private LoopType _loopType;
    private int _loops = 1;
    private double _elapsed;

    /// <param name="target">What <see cref="Tweening.KillTweens"/> knows the tween by.</param>
    /// <param name="duration">Seconds that one loop takes.</param>
    /// <param name="begin">Runs at the first step, and gives the action that applies an eased progress.</param>
    public Tween(object target, float duration, Func<Action<float>> begin)
    {
        (Target, _duration, _begin) = (target, duration, begin);
        GameHost.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal object Target { get; }

    public static Tween To(object target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    public static Tween To(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(target, get, set, to, duration, Vector2.Lerp);

    public static Tween To<T>(object target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var from = get();
            return progress => set(lerp(from, to, progress));
        });

    public Tween Eased(Easing? ease)
    {
        _ease = ease ?? Ease.Default;
        return this;
    }

    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, or at its end and with its callback. An endless one has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && _loops > 0)
            Finish();
        IsPlaying = false;
    }

    internal void Step(float seconds)
    {
        if (Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            IsPlaying = false;
        if (!IsPlaying || (_elapsed += seconds) < 0)
            return;
        var position = _duration > 0 ? _elapsed / _duration : double.MaxValue;
        if (_loops > 0 && position >= _loops)
            Finish();
        else if (_duration > 0)
            Apply((int)position, (float)(position % 1));
    }

    private void Finish()
    {
        IsPlaying = false;
        Apply(_loops - 1, 1);
        _completed?.Invoke();
    }

    private void Apply(int loop, float progress)
    {
        if (_loopType == LoopType.Yoyo && loop % 2 == 1)
            progress = 1 - progress;
        var eased = progress is 0 or 1 && MathF.Abs(_ease(progress) - progress) < 1e-4f ? progress : _ease(progress);
        (_apply ??= _begin())(_loopType == LoopType.Incremental ? loop + eased : eased);
    }
}
