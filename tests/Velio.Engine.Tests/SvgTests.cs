/*
 * Draws short SVG fragments through VectorSprite and compares pixels or expects a refusal. Draw
 * writes the fragment into a temporary file, inside a 20 by 10 view box, and renders it at 20 by
 * 10 pixels, so one drawing unit is one pixel. The colours are then sampled in the middle of the
 * left and right halves.
 */
namespace Velio.Engine.Tests;

public sealed class SvgTests
{
    /// <summary>
    /// Colours are hex in the order red, green, blue, alpha, and alpha is not multiplied in:
    /// half-transparent red is FF000080.
    /// </summary>
    private const string Red = "FF0000FF";
    private const string Blue = "0000FFFF";
    private const string Clear = "00000000";

    /// <summary>
    /// Transforms apply from the right: the 5 by 5 square scales to 10, rotates to x from -10 to 0,
    /// then moves to 10 to 20, the right half. Group opacity acts on the finished group, so blue
    /// hides red on the left before both fade to 80.
    /// </summary>
    [Theory]
    [InlineData("""<g fill="#F00"><rect width="10" height="10"/><circle cx="15" cy="5" r="4" fill="#00F"/></g>""", Red, Blue)]
    [InlineData("""<path d="M0 5h10" fill="none" stroke="#F00" stroke-width="4" stroke-linecap="round"/>""", Red, Clear)]
    [InlineData("""<path d="M0 5h20" stroke="#F00" stroke-width="4" stroke-dasharray="10"/>""", Red, Clear)]
    [InlineData("""<rect width="5" height="5" fill="#F00" transform="translate(20,0) rotate(90)scale(2)"/>""", Clear, Red)]
    [InlineData("""<defs><rect id="a" width="5" height="9"/></defs><use href="#a" x="5" transform="scale(2 1)" fill="#F00"/>""",
        Clear, Red)]
    [InlineData("""<path d="M0 0h20v10H0zM10 0h10v10H10z" fill="#F00" fill-rule="evenodd"/>""", Red, Clear)]
    [InlineData("""<g opacity=".5"><path d="M0 0h20v10H0z" fill="#F00"/><path d="M0 0h10v10H0z" fill="#00F"/></g>""",
        "0000FF80", "FF000080")]
    [InlineData("""
        <defs><rect id="a" width="10" height="10"/><clipPath id="c"><use href="#a"/></clipPath></defs>
        <rect x="-10" width="20" height="10" fill="#F00" transform="translate(10)" clip-path="url(#c)"/>
        """, Clear, Red)]
    [InlineData("""
        <linearGradient id="g"><stop offset=".4" stop-color="#F00"/><stop offset="60%" stop-color="#00F"/></linearGradient>
        <rect width="20" height="10" fill="url(#g)"/>
        """, Red, Blue)]
    public void A_drawing_is_read(string content, string left, string right)
    {
        var pixels = Draw(content);

        Assert.Equal((left, right), (ColorAt(5), ColorAt(15)));

        // Four bytes a pixel, row 5 of 20 columns: x = 15 starts at 4 * 115 = 460.
        string ColorAt(int x) => Convert.ToHexString(pixels, 4 * (5 * 20 + x), 4);
    }

    [Theory]
    [InlineData("<text>Hello</text>")]
    [InlineData("""<rect width="9" height="9" style="fill:#F00"/>""")]
    [InlineData("""<rect width="9" height="9" fill="url(#lost)"/>""")]
    [InlineData("""<g id="a"><use href="#a"/></g>""")]
    public void What_cannot_be_read_is_refused_instead_of_drawn_wrongly(string content) =>
        Assert.Throws<InvalidDataException>(() => Draw(content));

    [Fact]
    public void Every_shipped_picture_can_be_read() =>
        Assert.All(Directory.GetFiles(Path.Combine(Repository.Assets, "pictures"), "*.svg", SearchOption.AllDirectories),
            file => new VectorSprite(file, file).ToBitmap(8, 8).Dispose());

    private static byte[] Draw(string content)
    {
        using var folder = new TempFolder();
        folder.Write("picture.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">{content}</svg>""");
        using var picture = new VectorSprite("picture", Path.Combine(folder.Path, "picture.svg")).ToBitmap(20, 10);
        return picture.ToRgba();
    }
}
