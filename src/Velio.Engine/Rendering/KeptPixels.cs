namespace Velio.Engine;

/// <summary>Pixels made for a graphic and kept from frame to frame, which the painter drops once a frame does not use them.</summary>
internal abstract class KeptPixels : IDisposable
{
    /// <summary>
    /// How many frames in a row a look must have been drawn before it is kept. A scroll that comes to rest repeats
    /// a look for a frame or two, and stops drawing soon after, so a copy made then would never pay for itself.
    /// </summary>
    protected const int SteadyFrames = 3;

    /// <summary>The frame in which the pixels were last drawn.</summary>
    public long LastUse { get; protected set; }

    /// <summary>True while the painter lists the pixels among those to drop once unused.</summary>
    public bool IsHeld { get; set; }

    /// <summary>True once the look last seen was drawn the same for <see cref="SteadyFrames"/> frames in a row.</summary>
    protected bool IsSteady => _streak >= SteadyFrames;

    private long _lastSeen = -2;
    private int _streak;

    public abstract void Dispose();

    /// <summary>Notes the look drawn in this frame; true when it is not the one drawn in the frame before.</summary>
    protected bool IsNewLook<TLook>(ref TLook? last, in TLook look, long frame) where TLook : struct, IEquatable<TLook>
    {
        var isRepeated = last is { } known && known.Equals(look) && _lastSeen == frame - 1;
        (_lastSeen, LastUse, _streak) = (frame, frame, isRepeated ? _streak + 1 : 0);
        last = look;
        return !isRepeated;
    }
}
