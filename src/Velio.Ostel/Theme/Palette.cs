namespace Velio.Theme;

/// <summary>The colours of the game.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1F3A44);

    /// <summary>Placeholders and side notes: the palest ink that still reads on paper.</summary>
    public static readonly Color InkSoft = Color.Hex(0x566C73);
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
    public static readonly Color Shadow = Dusk.WithAlpha(0.22f);
}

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

/// <summary>The sizes of type, in canvas units.</summary>
public static class TypeSize
{
    public const float Display = 84;
    public const float Title = 56;
    public const float Heading = 48;
    public const float Button = 42;
    public const float Body = 38;

    /// <summary>The smallest size at which running text is set.</summary>
    public const float Small = 34;

    /// <summary>The smallest size to which a short label may shrink.</summary>
    public const float Least = 28;
}

/// <summary>How long things take, in seconds.</summary>
public static class Pace
{
    public const float Press = 0.08f;
    public const float Quick = 0.18f;
    public const float Fade = 0.25f;
    public const float Slide = 0.35f;
}
