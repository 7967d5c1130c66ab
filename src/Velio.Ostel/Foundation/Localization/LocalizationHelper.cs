/*
 * Keeps the chosen language in the stored settings and decides whether its texts must be
 * downloaded. A change of language stores the choice and then preloads; the preload compares the
 * installed version with the back-end's, sets ShouldDownloadLocales, and has LocalizationManager
 * load each listed configuration. LocalizationData reads that flag and reports failed downloads
 * through ErroredOnLocaleLoad. Once the last configuration has loaded, the new version is recorded
 * if no error was reported, and the caller's callback runs.
 */
using System.Globalization;
using static Velio.Localization.LocalizationApi;

namespace Velio.Localization;

/// <summary>One configuration that every preload covers.</summary>
public sealed record ConfigPathWrapper(string ConfigPath);

/// <summary>Chooses the language and brings its texts up to date, at start-up and at every change of language.</summary>
public static class LocalizationHelper
{
    public const string COMMON_LOCALE_PATH = "LocalizationConfig";
    public const string CURRENT_LANGUAGE_SETTINGS_KEY = "current_lang";
    public const string LOCALES_VERSION_SETTINGS_KEY_PREFIX = "locale_version_";
    public const string LOCALES_VERSIONFILE_PATH = "localesVersion";
    public const bool CAN_FETCH_LOCALES_ONLINE = true;

    private const int NotCounted = -1;

    public static IReadOnlyList<ConfigPathWrapper> ConfigPathWrappersList { get; } = [new(COMMON_LOCALE_PATH)];
    public static LocalizationConfig Config => Current.Config ??= LocalizationConfig.Load(COMMON_LOCALE_PATH);

    /// <summary>The locale that the user chose; empty until the first choice, and when the stored one is not offered.</summary>
    /// <remarks>The stored text names folders in the data folder, so nothing but a configured locale may pass.</remarks>
    public static string CurrentLanguage =>
        StoredSettings.GetString(CURRENT_LANGUAGE_SETTINGS_KEY) is var stored && OfferedLocales.Contains(stored) ? stored : "";

    /// <summary>Whether a load tries the download first, as the last preload decided.</summary>
    public static bool ShouldDownloadLocales => Current.ShouldDownload;

    public static int NumberOfLanguagesAvailable
    {
        // The first read counts the locale files and keeps the number; setting -1 makes the next
        // read count again.
        get => Current.Languages == NotCounted ? GetLocalesNames().Count : Current.Languages;
        set => Current.Languages = value;
    }

    private static State Current => GameHost.State<State>();

    /// <summary>
    /// Built once and kept, because GetLocaleNames reads every locale file and CurrentLanguage
    /// checks this set at each access.
    /// </summary>
    private static HashSet<string> OfferedLocales => Current.Offered ??= [.. Config.GetLocaleNames()];

    public static List<string> GetLocalesNames()
    {
        var names = Config.GetLocaleNames();
        Current.Languages = names.Count;
        return names;
    }

    public static bool Contains(string fieldKey) => Config.LocaleKeys.Contains(fieldKey);

    public static void SetupLocalesForLang(string locale, Action? onLocalesLoaded)
    {
        LocalizationManager.CurrentLocale = locale;
        // Has to precede the preload, which takes its language from this setting and not from the
        // argument.
        StoredSettings.Set(CURRENT_LANGUAGE_SETTINGS_KEY, locale);
        PreloadAllData(onLocalesLoaded);
    }

    public static void PreloadAllData(Action? callback) => Preload(CurrentLanguage, callback).Forget();

    private static async Task Preload(string locale, Action? callback)
    {
        var installed = GetLocalLocalesVersion(locale);
        var latest = await GetLocalesVersion(locale);
        // Set before the loads start, because they read it. Installed 7 and latest 7 skip the
        // download; 7 and 8 ask for it, and so does a failed version request (-1), whatever is
        // installed.
        var isOutdated = Current.ShouldDownload = installed != latest || latest == NoVersion;
        if (isOutdated)
            Log.Info("[LocalizationHelper] Localization is outdated, download new locale files!");

        // Starts at the full count, not counted up in the loop, so that a load finishing at once
        // cannot end the preload early. With an empty list the callback would not run.
        var pending = ConfigPathWrappersList.Count;
        foreach (var wrapper in ConfigPathWrappersList)
            LocalizationManager.Preload(wrapper.ConfigPath, OnLoaded);

        void OnLoaded()
        {
            if (--pending > 0)
                return;
            if (isOutdated)
                ConcludeUpdate(locale, latest);
            callback?.Invoke();
        }
    }

    private static void ConcludeUpdate(string locale, int version)
    {
        // The flag is shared by all loads and stays set until cleared here. Leaving the old
        // version in place makes the next preload see a difference and download again.
        if (LocalizationData.ErroredOnLocaleLoad)
        {
            Log.Info("[LocalizationHelper] errors in at least one of the locale downloads! Will download again next time");
            LocalizationData.ErroredOnLocaleLoad = false;
            return;
        }
        Log.Info("[LocalizationHelper] no errors when setting locales, saving new version");
        SetLocalLocalesVersion(locale, version);
    }

    private static int GetLocalLocalesVersion(string locale)
    {
        var version = StoredSettings.GetInt(LOCALES_VERSION_SETTINGS_KEY_PREFIX + locale, NoVersion);
        if (version == NoVersion)
        {
            // The file's number is not used, only whether it is one: text that is no number
            // reports no version, which forces a download. A missing or numeric file leads on to
            // the version shipped with the assets.
            if (FileHelper.TryRead(VersionFile(locale)) is { } text && !int.TryParse(text, CultureInfo.InvariantCulture, out _))
                return NoVersion;
            version = ParseVersion(Assets.TryText($"{LOCALES_VERSIONFILE_PATH}/{locale}.txt"));
        }
        StoredSettings.Set(LOCALES_VERSION_SETTINGS_KEY_PREFIX + locale, version);
        return version;
    }

    private static void SetLocalLocalesVersion(string locale, int version)
    {
        StoredSettings.Set(LOCALES_VERSION_SETTINGS_KEY_PREFIX + locale, version);
        FileHelper.TryWrite(VersionFile(locale), version.ToString(CultureInfo.InvariantCulture));
    }

    private static string VersionFile(string locale) => FileHelper.InDataFolder("locales", locale, "localesVersion.txt");

    private sealed class State
    {
        public LocalizationConfig? Config { get; set; }
        public HashSet<string>? Offered { get; set; }
        public bool ShouldDownload { get; set; }
        public int Languages { get; set; } = NotCounted;
    }
}
