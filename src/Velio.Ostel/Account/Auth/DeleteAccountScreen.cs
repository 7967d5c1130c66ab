/*
 * Account deletion passes three gates: the typed keyword enables the button, the button opens a
 * confirmation, and only its acceptance starts the Delete routine. That routine shows a spinner,
 * waits for the server's answer, and then either offers the sign-out or explains the failure.
 */
using Velio.Alert;
using Velio.Debugging;
using Velio.Elements;
using Velio.Helper;
using Velio.Navigation;
using Velio.Network;
using static Velio.Localization.LocalizationManager;

namespace Velio.Authentication;

/// <summary>Deletes the signed-in player's account, after a typed keyword and a confirmation, and signs them out.</summary>
public sealed class DeleteAccountScreen() : InteractableScreen(Routes.DeleteAccount)
{
    /// <summary>
    /// The name of the error response that Delete reports as a wrong password; other names get the
    /// general failure text.
    /// </summary>
    private const string WrongPassword = "NotAuthorizedException";

    public required SimpleInputElement PasswordInput { get; init; }
    public required SimpleInputElement ExcludeKeywordInput { get; init; }
    public required Button ExcludeButton { get; init; }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        // Each showing starts locked, so the keyword has to be typed again after a visit that was
        // broken off.
        ExcludeButton.Interactable = false;
        PasswordInput.ClearInput();
        ExcludeKeywordInput.ClearInput();
        base.TransitionIn();
        Keyboard.Current.Select(PasswordInput.Node);
    }

    protected override void OnCreate()
    {
        ExcludeButton.SetListener(Confirm);
        // The keyword is looked up at each change, so it follows the current language. Case is
        // ignored but the rest must match: for a keyword DELETE, "delete" unlocks the button,
        // while "delete" with a space after it locks it again.
        ExcludeKeywordInput.InputField.ValueChanged += typed => ExcludeButton.Interactable =
            typed.Equals(GetValueByKey("delete_account_screen_exclude_keyword"), StringComparison.OrdinalIgnoreCase);
        base.OnCreate();
    }

    private void Confirm()
    {
        Alerts.Confirm(GetValueByKey("common_warning"), GetValueByKey("delete_account_screen_alert_msg_confirm_deletion"),
            () => StartRoutine(Delete()));
        SoundEffectHelper.Click();
    }

    private IEnumerator<Wait> Delete()
    {
        Alerts.Spinner(
            GetValueByKey("delete_account_screen_alert_title_delete_in_progress"),
            GetValueByKey("delete_account_screen_alert_msg_delete_in_progress"));
        APIResponse? response = null;
        DeleteAccountAPI.DeletePlayerAccount(PasswordInput.GetInput(), answer => response = answer);
        // The call answers through its callback, so the routine pauses here until that has set the
        // response; the code below relies on it not being null.
        yield return Wait.Until(() => response is not null);
        Alerts.Dismiss();
        if (!response!.hasErrorCode)
        {
            // Runs before the success alert, while the sign-out itself waits until the player
            // presses its button.
            GameDataAPI.DropResultsSavedThisRun();
            FormAlerts.Success("delete_account_screen_alert_msg_deletion_success", AlertBanner.Success, Alerts.Ok(SignOut.Run));
            yield break;
        }
        DebugController.Log(DebugType.Logging, $"{response.Name}", LogType.Normal);
        var key = response.Name == WrongPassword
            ? "delete_account_screen_alert_msg_deletion_failure_bad_id"
            : "delete_account_screen_alert_msg_deletion_failure";
        FormAlerts.Failure(key, AlertBanner.Error, Alerts.Ok());
    }
}
