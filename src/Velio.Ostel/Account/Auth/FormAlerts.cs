using Velio.Alert;
using static Velio.Localization.LocalizationManager;

namespace Velio.Authentication;

/// <summary>The answers that the account forms give, by the localization key of their text.</summary>
internal static class FormAlerts
{
    public static void Failure(string key, AlertBanner banner = AlertBanner.Error, params List<AlertButtonData> buttons) =>
        Alerts.Show(banner, GetValueByKey("common_error"), GetValueByKey(key), buttons);

    public static void Success(string key, AlertBanner banner = AlertBanner.Success, params List<AlertButtonData> buttons) =>
        Alerts.Show(banner, GetValueByKey("common_success"), GetValueByKey(key), buttons);

    public static AlertButtonData Continue(Action onClick) => Alerts.Button("common_continue", onClick);
}
