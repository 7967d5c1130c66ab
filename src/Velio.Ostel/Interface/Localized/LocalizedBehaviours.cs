using Velio.Helper;

namespace Velio.Localization;

/// <summary>Hides its object when there is no language to choose.</summary>
public sealed class DisableObjectIfMonolingualGame : Component
{
    protected override void OnCreate()
    {
        if (LocalizationHelper.NumberOfLanguagesAvailable <= 1)
            Node.SetActive(false);
    }
}

/// <summary>Makes the button on its object open the address that a key gives in the current locale.</summary>
public sealed class ButtonOpenLocalizedLink(LocaleKey localeKey) : Component
{
    public Button Button { get => field ??= Node.Get<Button>(); init; }

    protected override void OnCreate() =>
        Button.SetListener(() => OpenLinkHelper.OpenURL(LocalizationManager.GetValueByKey(localeKey)));
}
