namespace Velio.AudioTool.Videos;

/// <summary>One camera move over some pictures. It lasts for its narration and the pause after it.</summary>
public sealed record Shot(
    Move Camera,
    double PauseSeconds,
    Dictionary<string, string> Narration,
    List<Layer> Layers,
    List<(string Sound, double Progress)> Cues);
