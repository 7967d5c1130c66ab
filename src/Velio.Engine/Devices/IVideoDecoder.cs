namespace Velio.Engine;

/// <summary>Turns the address of a video into pictures and sound.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts fetching, paused at the beginning. It never throws: a failure shows on the stream.</summary>
    IVideoStream Open(string url);
}

/// <summary>One pass through a video, which plays its own sound. Disposing it ends all its work.</summary>
public interface IVideoStream : IDisposable
{
    bool IsPaused { get; set; }
    bool HasEnded { get; }

    /// <summary>Why the video cannot go on; null while all is well.</summary>
    string? Error { get; }

    /// <summary>Lets time pass and hands over the picture that is due, if it is new. The first is due even paused.</summary>
    Bitmap? Advance(float seconds);
}
