/*
 * Holds the credits as plain data: sections in the order they are shown, with their credits in
 * order inside them. CreditsLayout walks Sections once per build and turns a section into a
 * heading, a note and one row per credit. A section's Key and Icon are looked up by name, while
 * the texts of a Credit go to the screen as they stand. Adding an entry here is therefore enough
 * to show it.
 */
namespace Velio.Navigation.Credits;

/// <summary>A work of others that the game uses. Names and licences read the same in every language.</summary>
public readonly record struct Credit(string Work, string Authors, string Licence);

/// <summary>Credits of one kind, under a heading and a line that says what they are for.</summary>
public sealed record CreditSection(string Key, string Icon, params IReadOnlyList<Credit> Credits);

/// <summary>Every voice, sound font, typeface and library in the game. A new package needs its line here.</summary>
public static class CreditList
{
    /// <summary>
    /// These texts appear unchanged in the licence badge, so an edit here alters all the credits
    /// that share the constant. Variants such as "Old MIT" are separate texts and don't follow it.
    /// </summary>
    private const string Mit = "MIT";
    private const string Apache = "Apache 2.0";
    private const string Bsd = "BSD 3-Clause";

    /// <summary>
    /// Key serves twice: "credits_screen_voices" names the heading's text and, with "_about" added,
    /// the note's text "credits_screen_voices_about", so a new section needs both. A section with a
    /// single credit spells out new Credit(...), because a lone new(...) would be taken for the
    /// whole params list, an interface that can't be constructed.
    /// </summary>
    public static IReadOnlyList<CreditSection> Sections { get; } =
    [
        new("credits_screen_voices", "voice",
            new("Letícia-F123 (RHVoice)", "Olga Yakovleva, Fernando H. F. Botelho", "CC BY-SA 4.0"),
            new("SVOX Pico", "SVOX AG", Apache)),
        new("credits_screen_instruments", "music",
            new Credit("FluidR3 GM", "Frank Wen, Toby Smithe", Mit)),
        new("credits_screen_fonts", "book",
            new("Open Sans", "The Open Sans Project Authors", "SIL OFL 1.1"),
            new("Uno.Fonts.OpenSans", "Uno Platform", Apache)),
        new("credits_screen_libraries", "settings",
            new(".NET, ASP.NET Core", ".NET Foundation, Microsoft", Mit),
            new("SDL", "Sam Lantinga", "zlib"),
            new("ppy.SDL3-CS", "ppy Pty Ltd", Mit),
            new("Skia", "Google", Bsd),
            new("SkiaSharp, HarfBuzzSharp", "Microsoft", Mit),
            new("HarfBuzz", "The HarfBuzz Project Authors", "Old MIT"),
            new("FreeType", "The FreeType Project", "FTL"),
            new("libpng", "The PNG Reference Library Authors", "libpng"),
            new("libjpeg-turbo", "D. R. Commander, Independent JPEG Group", "IJG, BSD"),
            new("libwebp", "Google", Bsd),
            new("zlib", "Jean-loup Gailly, Mark Adler", "zlib"),
            new("Expat", "Expat maintainers", Mit),
            new("NVorbis", "Andrew Ward", Mit),
            new("SQLite", "D. Richard Hipp", "Public Domain"),
            new("Microsoft.Data.Sqlite", "Microsoft", Mit),
            new("SQLitePCLRaw", "Eric Sink, SourceGear", Apache)),
        new("credits_screen_tools", "edit",
            new("FFmpeg", "The FFmpeg developers", "LGPL, GPL"),
            new("FluidSynth", "The FluidSynth developers", "LGPL 2.1"),
            new("RHVoice", "Olga Yakovleva", "LGPL 2.1, GPL"),
            new("Svg.Skia, ShimSkiaSharp, Svg.Model", "Wiesław Šoltés", Mit),
            new("Svg.Animation, Svg.SceneGraph", "Wiesław Šoltés", Mit),
            new("Svg.Custom", "Wiesław Šoltés", "MS-PL"),
            new("ExCSS", "Tyler Brinks", Mit),
            new("xUnit", ".NET Foundation", Apache),
            new("Microsoft.NET.Test.Sdk", "Microsoft", Mit),
            new("Microsoft.CodeAnalysis.BannedApiAnalyzers", "Microsoft", Mit)),
    ];
}
