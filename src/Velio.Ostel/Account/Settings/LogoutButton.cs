/*
 * Asks for confirmation on a click and passes SignOut.Run to the alert as its action, so the click
 * by itself ends no session.
 */
using Velio.Alert;
using Velio.Authentication;
using Velio.Localization;
using Velio.Navigation;

namespace Velio.Screens.Settings;

/// <summary>Signs the user out, once they confirm.</summary>
public sealed class LogoutButton : RouterButton
{
    protected override void OnCreate() => Button.SetListener(() => Alerts.Confirm(
        LocalizationManager.GetValueByKey("common_warning"),
        LocalizationManager.GetValueByKey("settings_screen_alert_msg_confirm_logout"),
        SignOut.Run,
        AlertBanner.Error));
}
