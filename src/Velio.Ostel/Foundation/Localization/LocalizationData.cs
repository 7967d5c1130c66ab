namespace Velio.Localization;

/// <summary>The texts of one configuration in the current locale, and their loading.</summary>
public sealed class LocalizationData
{
    public const string KeyNotFound = "Key Not Found";

    private readonly LocalizationConfig _config;
    private Locale? _locale;
    private bool _isInitializing;

    internal LocalizationData(string configPath) => _config = LocalizationConfig.Load(configPath);

    public event Action? OnLocaleLoaded;

    /// <summary>Forgets its handlers after each completed load.</summary>
    public event Action? OnLocaleLoadedOneShot;

    /// <summary>Some load that wanted a download had to do without it.</summary>
    public static bool ErroredOnLocaleLoad
    {
        get => GameHost.State<Shared>().Errored;
        set => GameHost.State<Shared>().Errored = value;
    }

    /// <summary>The locale whose file is read, which for a name without a file is its fallback.</summary>
    public string CurrentLocaleName { get; private set; } = "";

    public string CurrentLocaleNativeName => Served.NativeName;

    /// <summary>While a download runs, lookups are served from the previous texts, or from the installed ones.</summary>
    private Locale Served => _locale ??= ReadInstalled(CurrentLocaleName);

    public void SetLocale(string cultureName)
    {
        CurrentLocaleName = _config.Resolve(cultureName);
        Reset();
    }

    public void Reset()
    {
        _isInitializing = true;
        GetLocales().Forget();
    }

    public async Task<Locale> GetLocales()
    {
        if (!_isInitializing)
            return Served;
        var (name, wantsDownload) = (CurrentLocaleName, LocalizationHelper.ShouldDownloadLocales);
        var downloaded = wantsDownload ? await LocalizationApi.GetLocale(_config, name) : null;
        // A slow download of a language that the user has left since must not bring that language back.
        if (name != CurrentLocaleName)
            return Served;
        var loaded = _locale = downloaded ?? ReadInstalled(name);
        ErroredOnLocaleLoad |= wantsDownload && downloaded is null;
        _isInitializing = false;
        OnLocaleLoaded?.Invoke();
        (var once, OnLocaleLoadedOneShot) = (OnLocaleLoadedOneShot, null);
        once?.Invoke();
        return loaded;
    }

    public async Task<bool> Contains(LocaleKey localeKey) => (await GetLocales()).Find(localeKey.FieldKey) is not null;

    public string GetTextValue(LocaleKey localeKey) =>
        Served.Find(localeKey.FieldKey) is { } found ? found.Value ?? "" : KeyNotFound;

    public string GetTextValue(string key)
    {
        if (Served.Find(key) is { } found)
            return found.Value ?? "";
        Log.Warning($"Key {key} not found in localization!");
        return KeyNotFound;
    }

    public void SetTextValue(Action<string> setText, LocaleKey key)
    {
        if (_isInitializing)
            OnLocaleLoaded += SetOnceLoaded;
        else if (Served.Find(key.FieldKey) is { } found)
            setText(LocalizationManager.Fill(found.Value ?? "", key.Variables));
        else
            Log.Warning($"the key \"{key.FieldKey}\" is not found in the \"{CurrentLocaleName}\" locale.");

        void SetOnceLoaded()
        {
            OnLocaleLoaded -= SetOnceLoaded;
            SetTextValue(setText, key);
        }
    }

    private Locale ReadInstalled(string name)
    {
        var cacheFile = _config.CachedFile(name);
        var cachedText = FileHelper.TryRead(cacheFile);
        if (Locale.Parse(cachedText) is { } cached)
            return cached;
        // The stored version was that of the damaged file; kept, it would stop newer texts from being downloaded again.
        if (cachedText is not null)
            StoredSettings.Delete(LocalizationHelper.LOCALES_VERSION_SETTINGS_KEY_PREFIX + name);
        var text = _config.BuiltInText(name) ?? throw new FileNotFoundException($"Can't find the file \"{cacheFile}\".");
        FileHelper.TryWrite(cacheFile, text);
        return Json.Read<Locale>(text);
    }

    private sealed class Shared
    {
        public bool Errored { get; set; }
    }
}
