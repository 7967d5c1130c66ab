/*
 * Looks up embedded resources by their exact, case-sensitive names: Find returns null for an
 * absent one so that its caller can choose the answer, while Read throws FileNotFoundException.
 */
namespace Velio.LocalBackend;

/// <summary>Reads the text files that are compiled into this assembly.</summary>
internal static class EmbeddedText
{
    public static string[] Names => typeof(EmbeddedText).Assembly.GetManifestResourceNames();

    public static string? Find(string name)
    {
        if (typeof(EmbeddedText).Assembly.GetManifestResourceStream(name) is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static string Read(string name) => Find(name) ?? throw new FileNotFoundException("Missing embedded text.", name);
}
