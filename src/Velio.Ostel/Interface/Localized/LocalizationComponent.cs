namespace Velio.Localization;

/// <summary>The base of the components that follow the current locale.</summary>
public abstract class LocalizationBaseComponent : Component;

/// <summary>Fills the text on its object from a key, and again whenever the locale changes.</summary>
public class LocalizationComponent(LocaleKey localeKey) : LocalizationBaseComponent, ICacheComponent
{
    private LocaleKey _localeKey = localeKey;

    /// <summary>Turn off for dynamic content.</summary>
    public bool SetWhenEnabled { get; set; } = true;

    public Text? Text { get; private set; }

    public LocaleKey LocaleKey
    {
        get => _localeKey;
        set
        {
            _localeKey = value;
            SetLanguage(LocalizationManager.CurrentLocale);
        }
    }

    public virtual void CacheComponents() => Text = Node.TryGet<Text>();

    public void SetLanguage(string locale)
    {
        if (Text is not { } text)
            return;
        if (_localeKey.IsEmpty())
            Log.Warning($"Locale key of {Node.Name} is empty!");
        else
            LocalizationManager.SetTextToLocaleKeyValue(value => text.Value = value, _localeKey);
    }

    protected override void OnEnable()
    {
        if (SetWhenEnabled)
            SetLanguage(LocalizationManager.CurrentLocale);
        LocalizationManager.OnCurrentLocaleChange += SetLanguage;
    }

    protected override void OnDisable() => LocalizationManager.OnCurrentLocaleChange -= SetLanguage;
}
