namespace Velio.Desktop;

/// <summary>A way of getting the renderer's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The name of what draws.</summary>
    string Device { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; }

    void Present(Renderer renderer);
}
