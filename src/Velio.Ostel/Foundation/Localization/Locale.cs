namespace Velio.Localization;

/// <summary>The content of one locale file.</summary>
public sealed class Locale
{
    private Dictionary<string, LocaleField>? _byKey;

    public string Name { get; init; } = "";
    public string NativeName { get; init; } = "";
    public string EnglishName { get; init; } = "";
    public IReadOnlyList<LocaleField> Fields { get; init; } = [];

    /// <summary>Null for a text that is not a locale file with texts in it.</summary>
    public static Locale? Parse(string? text) =>
        Json.TryRead<Locale>(text, out var locale) && locale.Fields.Count > 0 ? locale : null;

    /// <summary>The first field with exactly this key.</summary>
    public LocaleField? Find(string? key) =>
        (_byKey ??= Fields.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key)).GetValueOrDefault(key ?? "");
}

/// <summary>One text; its value may hold the placeholders "{0}", "{1}" and so on.</summary>
public sealed record LocaleField(string Key = "", string? Value = null);

/// <summary>The names of one locale.</summary>
public sealed record LocaleInfo(string Name = "", string NativeName = "", string EnglishName = "");

/// <summary>A list of locales.</summary>
public sealed record LocalesListData(LocaleInfo[] locales);
