/*
 * Describes a straight movement of position and scale, with the scale carried in the vector's Z.
 * Parse reads the stops and At interpolates between them, for cameras and pictures alike.
 */
using System.Numerics;
using static Velio.AudioTool.Building.SourceText;

namespace Velio.AudioTool.Videos;

/// <summary>A place and a scale that may change during a shot, written "x,y,scale" or "x,y,scale>x,y,scale".</summary>
public readonly record struct Move(Vector3 From, Vector3 To)
{
    public static Move Parse(string text)
    {
        // A single stop becomes both ends, so nothing moves; of more than two, the first and last
        // count.
        var stops = Array.ConvertAll(text.Split('>'), ParseStop);
        return new Move(stops[0], stops[^1]);
    }

    public Vector3 At(double progress) => Vector3.Lerp(From, To, (float)progress);

    private static Vector3 ParseStop(string text) => Array.ConvertAll(text.Split(','), word => (float)Number(word)) switch
    {
        [var x, var y] => new Vector3(x, y, 1),
        [var x, var y, var scale] => new Vector3(x, y, scale),
        _ => throw new FormatException($"'{text}' is not x,y or x,y,scale."),
    };
}
