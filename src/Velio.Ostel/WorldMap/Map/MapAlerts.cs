using Velio.Alert;
using Velio.Helper;
using static Velio.Localization.LocalizationManager;

namespace Velio.RegionMap;

/// <summary>The alerts of the map and of the screens that it opens, by their localization keys.</summary>
internal static class MapAlerts
{
    public static void Notice(string titleKey, string textKey, params List<AlertButtonData> buttons) =>
        Alerts.Show(AlertBanner.None, GetValueByKey(titleKey), GetValueByKey(textKey), buttons);

    public static void Error(string titleKey, string textKey, params List<AlertButtonData> buttons) =>
        Alerts.Error(GetValueByKey(titleKey), GetValueByKey(textKey), buttons);

    public static void MissingContent() =>
        Error("minigame_context_alert_title_missingcontent", "minigame_context_alert_msg_missingcontent");

    /// <summary>The answer to a tap on something locked.</summary>
    public static void Deny(string titleKey, string textKey)
    {
        SoundEffectHelper.ClickBlocked();
        Error(titleKey, textKey);
    }
}
