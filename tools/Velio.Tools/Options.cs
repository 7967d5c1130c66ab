/*
 * Turns the words after a command into a dictionary once, checking only the names; values are
 * checked when a command reads them. A UsageException can therefore come from the constructor or
 * from any later reading.
 */
namespace Velio.Tools;

/// <summary>A command line that makes no sense.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The options of a command: "--name value" pairs and bare "--flags".</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string?> _given = [];

    public Options(string[] words, params string[] known)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!known.Contains(words[i]))
                throw new UsageException($"Unknown option {words[i]}. This command takes: {string.Join(", ", known)}.");
            // A following word becomes the value unless it starts with "--", and ++i steps over
            // it. In "--seed 3 --faults", "3" goes to --seed and --faults holds null. A repeated
            // option keeps its last value.
            _given[words[i]] = i + 1 < words.Length && !words[i + 1].StartsWith("--") ? words[++i] : null;
        }
    }

    public string Locale => Text("--locale") ?? "pt-BR";

    public (int Width, int Height) Size => Text("--size")?.Split('x') switch
    {
        null => (1280, 720),
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0 =>
            (width, height),
        _ => throw new UsageException("--size takes a size such as 1280x720."),
    };

    public bool Has(string name) => _given.ContainsKey(name);

    /// <summary>
    /// Null means the option is absent; one given without a value throws instead.
    /// </summary>
    public string? Text(string name) => Has(name) ? _given[name] ?? throw new UsageException($"{name} needs a value.") : null;

    public int? Number(string name) => Text(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{name} takes a whole number.");
}
