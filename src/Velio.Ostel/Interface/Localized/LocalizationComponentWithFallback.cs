using Velio.Localization;

namespace Velio.Murva;

/// <summary>A text in one language.</summary>
public readonly record struct LanguagePair(string LanguageKey, string Value)
{
    public static string GetValue(LanguagePair[] values, string key, string fallback) =>
        Array.Find(values, pair => pair.LanguageKey == key).Value ?? fallback;
}

/// <summary>A text from a table of its own, for what shows before any locale file has been loaded.</summary>
public sealed class LocalizationComponentWithFallback(string fallbackText, params LanguagePair[] values) : Component
{
    private const string DefaultLanguage = "pt-BR";

    public Text Text { get => field ??= Node.Get<Text>(); init; }
    public LanguagePair[] Values => values;

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var language = StoredSettings.GetString(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY, DefaultLanguage);
        Text.Value = LanguagePair.GetValue(Values, language, fallbackText);
    }
}
