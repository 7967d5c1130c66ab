using System.Globalization;
using Velio.Debugging;

namespace Velio.Localization;

/// <summary>Gives every text that the user reads, by key, in the current locale.</summary>
public static class LocalizationManager
{
    public static event Action<string>? OnCurrentLocaleChange
    {
        add => Current.LocaleChanged += value;
        remove => Current.LocaleChanged -= value;
    }

    /// <summary>The name that texts are asked in: the device's culture, until a language is chosen.</summary>
    public static string CurrentLocale
    {
        get => Current.Locale;
        set
        {
            if (Current.Locale == value)
                return;
            Current.Locale = value;
            DebugController.Log(DebugType.Localization, $"Current locale set to \"{value}\".", LogType.Normal);
            Current.LocaleChanged?.Invoke(value);
        }
    }

    private static State Current => GameHost.State<State>();

    public static string GetValueByKey(string localeKey, string localeConfigPath = LocalizationHelper.COMMON_LOCALE_PATH) =>
        Traced(Ensure(localeConfigPath).GetTextValue(localeKey));

    /// <summary>The text with its placeholders unfilled; a missing key gives no warning.</summary>
    public static string GetValueByKey(LocaleKey localeKey) => Traced(Ensure(localeKey.ConfigPath).GetTextValue(localeKey));

    /// <summary>An interface text with its placeholders filled.</summary>
    public static string Format(string localeKey, params object?[] variables) => Fill(GetValueByKey(localeKey), variables);

    /// <summary>Hands the formatted text to <paramref name="setText"/>: at once, or when the running load ends.</summary>
    public static void SetTextToLocaleKeyValue(Action<string> setText, LocaleKey localeKey) =>
        Ensure(localeKey.ConfigPath).SetTextValue(setText, localeKey);

    /// <summary>Loads a configuration's texts anew, and then calls back.</summary>
    public static void Preload(string configPath, Action? callback)
    {
        if (GetLocalizationData(configPath) is { } data)
        {
            data.OnLocaleLoadedOneShot += callback;
            data.Reset();
        }
        else
            Create(configPath, callback);
    }

    public static LocalizationData? GetLocalizationData(string configPath) => Current.Locales.GetValueOrDefault(configPath);

    /// <summary>A text whose placeholders do not fit the variables shows as it is.</summary>
    internal static string Fill(string text, object?[]? variables)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, variables ?? []);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    private static LocalizationData Ensure(string? configPath)
    {
        var path = string.IsNullOrEmpty(configPath) ? LocalizationHelper.COMMON_LOCALE_PATH : configPath;
        return GetLocalizationData(path) ?? Create(path, null);
    }

    private static LocalizationData Create(string configPath, Action? onLoaded)
    {
        // The load may end within SetLocale, so the data and its callback must be in place before.
        var data = Current.Locales[configPath] = new LocalizationData(configPath);
        data.OnLocaleLoadedOneShot += onLoaded;
        // It goes first, so that a label that subscribed earlier does not refresh from the old language.
        Current.LocaleChanged = data.SetLocale + Current.LocaleChanged;
        data.SetLocale(CurrentLocale);
        return data;
    }

    private static string Traced(string text)
    {
        DebugController.Log(DebugType.Localization, text, LogType.Normal);
        return text;
    }

    private sealed class State
    {
        public string Locale { get; set; } = GameHost.Find<IPlatform>()?.CultureName ?? "";
        public Dictionary<string, LocalizationData> Locales { get; } = [];
        public Action<string>? LocaleChanged { get; set; }
    }
}
