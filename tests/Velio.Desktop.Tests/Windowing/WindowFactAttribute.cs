namespace Velio.Desktop.Tests;

/// <summary>A test of the real window, which runs where there is an X server to give it a display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
