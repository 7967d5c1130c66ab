namespace Velio.Engine;

/// <summary>Pixels made for a graphic and kept from frame to frame, which the painter drops once a frame does not use them.</summary>
internal abstract class KeptPixels : IDisposable
{
    /// <summary>The frame in which the pixels were last drawn.</summary>
    public long LastUse { get; protected set; }

    /// <summary>True while the painter lists the pixels among those to drop once unused.</summary>
    public bool IsHeld { get; set; }

    public abstract void Dispose();
}
