using Velio.Alert;
using Velio.Helper;
using Velio.Localization;

namespace Velio.RegionMap;

/// <summary>How the map says no.</summary>
internal static class MapAlerts
{
    public static void Error(string titleKey, string textKey) =>
        Alerts.Error(LocalizationManager.GetValueByKey(titleKey), LocalizationManager.GetValueByKey(textKey));

    public static void MissingContent() =>
        Error("minigame_context_alert_title_missingcontent", "minigame_context_alert_msg_missingcontent");

    /// <summary>The answer to a tap on something locked.</summary>
    public static void Deny(string titleKey, string textKey)
    {
        SoundEffectHelper.ClickBlocked();
        Error(titleKey, textKey);
    }
}
