/*
 * Holds the fixed colours that Kit, the tones and the control looks share, each built once when
 * the class is first used. The Shade partner of Leaf, Water, Sun and Berry becomes the lip under
 * that colour's face in Tone, so change the two together.
 */
namespace Velio.Theme;

/// <summary>The colours of the game.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1F3A44);

    /// <summary>Placeholders and side notes: the palest ink that still reads on paper.</summary>
    public static readonly Color InkSoft = Color.Hex(0x4A6068);
    public static readonly Color Paper = Color.Hex(0xFFF8E7);
    public static readonly Color PaperShade = Color.Hex(0xF3E5C2);
    public static readonly Color PaperEdge = Color.Hex(0xD8BC88);
    public static readonly Color Sky = Color.Hex(0xBFEAFB);
    public static readonly Color Forest = Color.Hex(0x1E6B4E);
    public static readonly Color Earth = Color.Hex(0xA9683A);
    public static readonly Color Leaf = Color.Hex(0x80BA27);
    public static readonly Color LeafShade = Color.Hex(0x4E8A1E);
    public static readonly Color Water = Color.Hex(0x00BAEE);
    public static readonly Color WaterShade = Color.Hex(0x0A7FB0);
    public static readonly Color Link = Color.Hex(0x08688F);
    public static readonly Color Berry = Color.Hex(0xE5004B);
    public static readonly Color BerryShade = Color.Hex(0xA30036);
    public static readonly Color Sun = Color.Hex(0xFFC531);
    public static readonly Color SunShade = Color.Hex(0xE8931A);
    public static readonly Color Dusk = Color.Hex(0x14303D);
    /// <summary>
    /// Derived from Dusk, so it must stay below it: static fields are set in the order they are
    /// written, and above Dusk it would read an unset colour.
    /// </summary>
    public static readonly Color Shadow = Dusk.WithAlpha(0.22f);
}
