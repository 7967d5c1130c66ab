/*
 * Finds a font file on Linux through fontconfig's C interface. Match describes the wanted letter
 * and weight as a pattern, lets fontconfig complete it, takes the closest font and checks that
 * this font really has the letter. The configuration is loaded once and kept, while the native
 * objects of each question are released before Match returns. FallbackFonts opens the file that
 * comes back.
 */
using System.Runtime.InteropServices;

namespace Velio.Engine;

/// <summary>
/// Asks fontconfig, the font list of a Linux desktop, for a font with a letter. The library is loaded at the first
/// question, so that text the game's font can draw costs nothing; without it there is no answer.
/// </summary>
internal static partial class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    /// <summary>
    /// Fontconfig's result code for a value that was found; other codes mean that it is missing or
    /// of another type.
    /// </summary>
    private const int Matched = 0;
    private const int MatchPattern = 0;

    /// <summary>
    /// Lets one question at a time use the shared configuration.
    /// </summary>
    private static readonly Lock Asking = new();
    /// <summary>
    /// Loading is tried once and a failure is remembered as 0. TryLoad reports a missing library as
    /// false, where a direct call would throw.
    /// </summary>
    private static readonly Lazy<nint> Config = new(() =>
        NativeLibrary.TryLoad(Library, typeof(FontConfig).Assembly, null, out _) ? FcInitLoadConfigAndFonts() : 0);

    /// <summary>The file of a font that has the letter, and the font's index within it; null without one.</summary>
    public static (string File, int Index)? Match(int codePoint, int weight)
    {
        lock (Asking)
        {
            if (Config.Value == 0)
                return null;
            var (pattern, letters) = (FcPatternCreate(), FcCharSetCreate());
            FcCharSetAddChar(letters, (uint)codePoint);
            FcPatternAddCharSet(pattern, "charset", letters);
            // Fontconfig has a weight scale of its own: OpenType's 400 becomes 80 and 700 becomes
            // 200.
            FcPatternAddInteger(pattern, "weight", FcWeightFromOpenType(weight));
            // The pattern keeps its own reference to the set, so this one can go before the match.
            FcCharSetDestroy(letters);
            // FcFontMatch needs a pattern that has been through both substitutions, first the
            // user's rules and then the defaults for what is still unset.
            FcConfigSubstitute(Config.Value, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            var font = FcFontMatch(Config.Value, pattern, out _);
            // Released before the check for 0, so that both ways out free it. The font is a
            // separate pattern.
            FcPatternDestroy(pattern);
            if (font == 0)
                return null;
            try
            {
                // The best match may still lack the letter, when no font has it.
                var hasIt = FcPatternGetCharSet(font, "charset", 0, out var found) == Matched
                    && FcCharSetHasChar(found, (uint)codePoint);
                if (!hasIt || FcPatternGetString(font, "file", 0, out var file) != Matched)
                    return null;
                // Tells apart the fonts of a collection file; without an index the first is taken.
                var index = FcPatternGetInteger(font, "index", 0, out var at) == Matched ? at : 0;
                // Copies the path into a managed string while the font pattern, which owns the
                // native text, still exists.
                return (Marshal.PtrToStringUTF8(file)!, index);
            }
            finally
            {
                // Runs on every return above, after the result has been built. It also ends the
                // life of the borrowed set and path.
                FcPatternDestroy(font);
            }
        }
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Library)]
    private static partial void FcCharSetDestroy(nint letters);

    /// <summary>
    /// Fontconfig's boolean is a C int, which the four-byte Bool matches.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcCharSetAddChar(nint letters, uint letter);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcCharSetHasChar(nint letters, uint letter);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcPatternAddCharSet(nint pattern, string name, nint letters);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcPatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library)]
    private static partial int FcWeightFromOpenType(int weight);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    /// <summary>
    /// The caller owns the returned pattern and must destroy it.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    /// <summary>
    /// The value comes out as a bare pointer because the pattern owns the text; marshalled as a
    /// string, it would be freed by the marshaller too.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int value);

    /// <summary>
    /// Lends the pattern's own set, which must not be destroyed by the caller.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(nint pattern, string name, int n, out nint value);
}
