namespace Velio.Driver;

/// <summary>The picture that the fake camera and video show: a sun over a hill, so that a flip can be seen.</summary>
internal static class Landscape
{
    private const int Width = 640;
    private const int Height = 360;

    public static Bitmap Paint()
    {
        var rgba = new byte[Width * Height * 4];
        for (var at = 0; at < rgba.Length; at += 4)
        {
            var (y, x) = Math.DivRem(at / 4, Width);
            (rgba[at], rgba[at + 1], rgba[at + 2]) = ColorAt(x, y);
            rgba[at + 3] = byte.MaxValue;
        }
        return Bitmap.FromRgba(Width, Height, rgba);
    }

    private static (byte Red, byte Green, byte Blue) ColorAt(int x, int y)
    {
        if (y > 250 + 30 * MathF.Sin(x / 90f))
            return (0x80, 0xBA, 0x27);
        if (Vector2.Distance(new Vector2(x, y), new Vector2(170, 100)) < 45)
            return (0xFF, 0xC5, 0x31);
        return ((byte)(0x70 + y / 3), 0xDA, 0xFB);
    }
}
