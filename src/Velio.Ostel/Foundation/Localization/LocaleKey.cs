namespace Velio.Localization;

/// <summary>Names one localized text, with the values of its placeholders.</summary>
public readonly record struct LocaleKey(string? ConfigPath, string? FieldKey, object?[]? Variables = null)
{
    /// <summary>A key of the interface's texts.</summary>
    public static LocaleKey Of(string fieldKey, params object?[] variables) =>
        new(LocalizationHelper.COMMON_LOCALE_PATH, fieldKey, variables);

    public bool IsEmpty() => string.IsNullOrEmpty(ConfigPath) || string.IsNullOrEmpty(FieldKey);
}
