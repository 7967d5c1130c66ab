/*
 * Draws names off screen and judges the pixels: how much ink is left by letters that the game font
 * lacks, and on which side a red word falls. InkOf and the order test go through a HeadlessHost
 * and Renderer.Capture, while InkOfTheGameFontAlone draws with that one font file on a bare
 * canvas, to show what it can do by itself. The other letters need a font of the machine, so the
 * result depends on what is installed.
 */
using SkiaSharp;

namespace Velio.Engine.Tests;

public sealed class TypefaceTests
{
    private const float Size = 100;

    /// <summary>Far less than a letter at this size leaves.</summary>
    private const int LeastInk = 300;

    [Theory]
    [InlineData("ليلى حسن", "")]
    [InlineData("李小龙", "")]
    [InlineData("Ana 🌱", "Ana")]
    [InlineData("Ana \U0010FFFD", "Ana")] // no font has it: a replacement mark stands in its place
    public void A_name_in_letters_that_the_game_font_lacks_still_shows(string name, string known)
    {
        // Leaves the letters under test: "Ana 🌱" without the letters of "Ana" is the emoji alone
        // after trimming.
        var lacking = string.Concat(name.Where(letter => !known.Contains(letter))).Trim();

        // Must be zero, or the ink found below could come from the game font itself.
        Assert.Equal(0, InkOfTheGameFontAlone(lacking));
        var ink = InkOf(name) - InkOf(known);
        Assert.True(ink >= LeastInk, $"\"{lacking}\" leaves {ink} pixels of ink. Has this machine a font for it? (fc-list)");
    }

    /// <summary>A stretch in a script written from the right is read from the right, and a number after it is in it.</summary>
    [Theory]
    [InlineData("<color=#FF0000>ليلى</color> حسن", true)]
    [InlineData("<color=#FF0000>ليلى</color> 2 حسن", true)]
    [InlineData("ليلى <color=#FF0000>2</color>", false)]
    [InlineData("<color=#FF0000>Ana</color> ليلى حسن", false)]
    [InlineData("<color=#FF0000>Ana</color> Souza", false)]
    public void The_words_of_a_name_stand_in_the_order_of_its_script(string name, bool isRedOnTheRight)
    {
        using var host = new HeadlessHost();
        host.Add(new Node("name").Sized(1600, 300).With(new Text { Value = name, FontSize = Size, IsRich = true }));
        using var shot = Renderer.Capture();
        var (rgba, red, white) = (shot.ToRgba(), new List<int>(), new List<int>());
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // Turns a byte offset into a column; rows do not matter here. Blended edge pixels that
            // match neither colour are left out.
            var x = i / 4 % shot.Width;
            if (rgba[i] > 200 && rgba[i + 1] < 60)
                red.Add(x);
            else if (rgba[i] > 200 && rgba[i + 1] > 200 && rgba[i + 2] > 200)
                white.Add(x);
        }

        // Average throws on an empty list, so a name of which one colour is missing fails too.
        Assert.Equal(isRedOnTheRight, red.Average() > white.Average());
    }

    private static int InkOf(string text)
    {
        using var host = new HeadlessHost();
        host.Add(new Node("name").Sized(1600, 300).With(new Text { Value = text, FontSize = Size }));
        using var shot = Renderer.Capture();
        return Ink(shot.ToRgba());
    }

    private static int InkOfTheGameFontAlone(string text)
    {
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(face, Size);
        using var bitmap = new SKBitmap(new SKImageInfo(1600, 300, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.Black);
        canvas.DrawText(text, 20, 200, SKTextAlign.Left, font, paint);
        var pixels = bitmap.Bytes;
        return Ink(pixels);
    }

    /// <summary>The pixels that differ from the first, which is the background.</summary>
    private static int Ink(byte[] rgba)
    {
        // Alpha is left out of the comparison, and the text must stay clear of the top left pixel.
        var count = 0;
        for (var i = 0; i < rgba.Length; i += 4)
            count += rgba.AsSpan(i, 3).SequenceEqual(rgba.AsSpan(0, 3)) ? 0 : 1;
        return count;
    }
}
