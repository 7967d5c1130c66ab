namespace Velio.Theme;

/// <summary>The colours of a button: its face, the darker lip under it, and its words and icon.</summary>
public readonly record struct Tone(Color Face, Color Lip, Color Content)
{
    public static Tone Leaf => new(Palette.Leaf, Palette.LeafShade, Color.White);
    public static Tone Water => new(Palette.Water, Palette.WaterShade, Color.White);
    public static Tone Sun => new(Palette.Sun, Palette.SunShade, Palette.Ink);
    public static Tone Berry => new(Palette.Berry, Palette.BerryShade, Color.White);
    public static Tone Paper => new(Color.White, Palette.PaperEdge, Palette.Ink);
    public static Tone Disabled => new(Color.Hex(0xD5DADA), Color.Hex(0xA5B0B2), Palette.InkSoft);
}
