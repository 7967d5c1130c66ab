/*
 * Draws picture files into a grid of equal cells, row by row in the order given, and writes the
 * page as one PNG. The list must hold at least one file, since the first sets the cell shape; a
 * picture of another shape is stretched to fit.
 */
using SkiaSharp;

namespace Velio.Tools;

/// <summary>Many pictures of one shape on one page, each above its name.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1920;
    private const int Gap = 8;
    private const int CaptionHeight = 24;

    public static void Write(List<string> files, string target)
    {
        // Near-square grid of at most five columns: 12 files have a root of 3.46, so they get 4
        // columns and (12 + 3) / 4 = 3 rows.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(files.Count)), 1, 5);
        var shape = SKBitmap.DecodeBounds(files[0]);
        // Four columns give 1920 / 4 - 8 = 472 pixels each; the extra Gap in the surface width
        // leaves a margin on the right too.
        var width = SheetWidth / columns - Gap;
        var height = width * shape.Height / shape.Width;
        var rows = (files.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth + Gap, rows * (height + CaptionHeight + Gap) + Gap));
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(face, 16);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(new SKColor(0x14, 0x30, 0x3D));
        foreach (var (index, file) in files.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var cell = SKRect.Create(Gap + column * (width + Gap), Gap + row * (height + CaptionHeight + Gap), width, height);
            using var picture = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = Path.GetFileNameWithoutExtension(file);
            surface.Canvas.DrawText(caption, cell.Left, cell.Bottom + 18, SKTextAlign.Left, font, white);
        }
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        AtomicFile.Write(target, png.AsSpan());
    }
}
