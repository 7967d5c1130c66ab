/*
 * Each change of the input's value runs Suggest, which reopens the list with the matching options.
 * A pick writes the option into the input and so runs Suggest again; that exact match yields no
 * matches, and the list stays closed.
 */
using System.Globalization;

namespace Velio.Engine;

/// <summary>Suggests the options that contain what has been typed into an input, whatever the case and accents.</summary>
public sealed class ComboBox : Component
{
    private const CompareOptions Loosely = CompareOptions.IgnoreCase | CompareOptions.IgnoreNonSpace;

    public required TextInput Input { get; init; }
    public required OptionList List { get; init; }
    public IReadOnlyList<string> Options { get; set; } = [];

    protected override void OnCreate() => Input.ValueChanged += Suggest;

    protected override void OnDisable() => List.Close();

    private void Suggest(string typed)
    {
        // A value set while the input is not selected suggests nothing; opening with no matches
        // just closes the list.
        List<string> matches = Input.IsSelected && typed.Length > 0 && !Options.Contains(typed)
            ? [.. Options.Where(option => CultureInfo.InvariantCulture.CompareInfo.IndexOf(option, typed, Loosely) >= 0)]
            : [];
        List.Open(Node, matches, index => Input.Value = matches[index]);
    }
}
