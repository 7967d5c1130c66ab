namespace Velio.Desktop;

/// <summary>A way of getting the renderer's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The name of what draws.</summary>
    string Device { get; }

    /// <summary>The graphics interface: "OpenGL", or the name of the CPU renderer.</summary>
    string Interface { get; }

    /// <summary>The interface's version text; empty where it has none.</summary>
    string Version { get; }

    /// <summary>The graphics memory in megabytes; 0 where the driver does not tell it.</summary>
    int MemoryMegabytes { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; }

    void Present(Renderer renderer);
}
