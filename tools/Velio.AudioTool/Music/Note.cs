namespace Velio.AudioTool.Music;

/// <summary>A played note: a MIDI key and velocity, from one time to another in seconds.</summary>
public readonly record struct Note(int Key, int Velocity, double Start, double End);
