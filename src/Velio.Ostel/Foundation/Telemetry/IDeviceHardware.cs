namespace Game.Log;

/// <summary>What the host can tell of the processor and of what draws; 0 or the empty text where it cannot.</summary>
public interface IDeviceHardware
{
    /// <summary>The graphics interface in use: "OpenGL", or the name of the renderer that draws on the CPU.</summary>
    string GraphicsInterface { get; }

    string GraphicsVersion { get; }
    int GraphicsDeviceId { get; }
    int GraphicsMemoryMegabytes { get; }

    /// <summary>The processor's model, as the operating system names it.</summary>
    string ProcessorDescription { get; }

    int ProcessorFrequencyMegahertz { get; }
}
