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

    public abstract void Dispose();
}
