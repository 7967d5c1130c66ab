/*
 * Shortcuts for the alerts of the account screens: each takes a localization key, adds the common
 * error or success title, and passes the banner and buttons on to Alerts.Show.
 */
using Velio.Alert;
using Velio.Network;
using static Velio.Localization.LocalizationManager;

namespace Velio.Authentication;

/// <summary>The answers that the account forms give, by the localization key of their text.</summary>
internal static class FormAlerts
{
    public static void Failure(string key, AlertBanner banner = AlertBanner.Error, params List<AlertButtonData> buttons) =>
        Alerts.Show(banner, GetValueByKey("common_error"), GetValueByKey(key), buttons);

    public static void Success(string key, AlertBanner banner = AlertBanner.Success, params List<AlertButtonData> buttons) =>
        Alerts.Show(banner, GetValueByKey("common_success"), GetValueByKey(key), buttons);

    /// <summary>
    /// The continuation hangs on the success alert's button, so it runs when the player presses
    /// that, and a failed registration does not run it.
    /// </summary>
    public static void RegistrationResult(APIResponse response, Action onContinue)
    {
        if (response.hasErrorCode)
            Failure("auth_alert_msg_register_error");
        else
            Success("auth_alert_msg_register_ok", AlertBanner.Success, Continue(onContinue));
    }

    public static AlertButtonData Continue(Action onClick) => Alerts.Button("common_continue", onClick);
}
