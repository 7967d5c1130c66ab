/*
 * Two operations share this screen: RequestCode has a code sent to the e-mail address, and
 * ChangePassword uses that code to set a new password. Both go through Run, which refuses one
 * while the other is busy and releases the pressed button at the end. Leave holds back navigation
 * while either runs. The operations report their result in alerts, and a successful change leads
 * on to the login screen.
 */
using Velio.Alert;
using Velio.Authentication;
using Velio.Elements;
using Velio.Helper;
using Velio.Localization;
using Velio.Utils;
using static Velio.Localization.LocalizationManager;

namespace Velio.Navigation.Auth;

/// <summary>Asks for a recovery code by e-mail, and sets a new password with it. One of the two runs at a time.</summary>
public sealed class RecoverScreen() : TransitionScreen(Routes.Recover), ICacheComponent
{
    /// <summary>
    /// Covers two cases in ChangePassword: password rules that cannot be used, and a change that
    /// the server refuses.
    /// </summary>
    private const string ChangeFailedKey = "auth_alert_msg_password_change_error_wait_before_trying_again";

    /// <summary>The e-mail address.</summary>
    public SimpleInputElement UserIdInput { get; private set; } = null!;

    public SimpleInputElement CodeInput { get; private set; } = null!;
    public SimpleInputElement PasswordInput { get; private set; } = null!;
    public ButtonTextWithCallback CodeButton { get; private set; } = null!;
    public ButtonTextWithCallback RecoverButton { get; private set; } = null!;
    public Button BackButton { get; private set; } = null!;
    public Button ConfigButton { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "UserIdInput", "SafeCodeInput", "PasswordInput", "CodeButton", "RecoverButton", "BackButton", "ConfigButton");
        // OnCreate attaches listeners to these buttons, so this has to run before it.
        UserIdInput = parts.Get<SimpleInputElement>("UserIdInput");
        CodeInput = parts.Get<SimpleInputElement>("SafeCodeInput");
        PasswordInput = parts.Get<SimpleInputElement>("PasswordInput");
        CodeButton = parts.Get<ButtonTextWithCallback>("CodeButton");
        RecoverButton = parts.Get<ButtonTextWithCallback>("RecoverButton");
        BackButton = parts.Get<Button>("BackButton");
        ConfigButton = parts.Get<Button>("ConfigButton");
    }

    public override void TransitionIn()
    {
        base.TransitionIn();
        SoundEffectHelper.InterfaceWoosh();
        Keyboard.Current.Select(UserIdInput.Node);
    }

    protected override void OnCreate()
    {
        CodeButton.OnButtonClick += () => Run(RequestCode, CodeButton, unlessBusy: RecoverButton).Forget();
        RecoverButton.OnButtonClick += () => Run(ChangePassword, RecoverButton, unlessBusy: CodeButton).Forget();
        ConfigButton.SetListener(() => Leave(() => NavigationController.NavigateTo(Routes.Settings)));
        BackButton.SetListener(() => Leave(NavigationController.GoBack));
        base.OnCreate();
    }

    /// <summary>
    /// Takes the pressed button and the one that must be idle. If the other is busy, the operation
    /// is skipped without a sound, but the pressed button is still released on the last line;
    /// otherwise it would go on counting as busy and block both the other operation and Leave.
    /// </summary>
    private static async Task Run(Func<Task> operation, ButtonTextWithCallback button, ButtonTextWithCallback unlessBusy)
    {
        if (!unlessBusy.PerformingOperation)
        {
            SoundEffectHelper.Click();
            await operation();
        }
        button.InformOperationComplete();
    }

    private static void Fail(string key) => FormAlerts.Failure(key, AlertBanner.None);

    private void Leave(Action navigate)
    {
        // Leaving is refused during an operation, so its alert appears on the screen where it was
        // started.
        if (CodeButton.PerformingOperation || RecoverButton.PerformingOperation)
            return;
        navigate();
        SoundEffectHelper.Click();
    }

    private async Task RequestCode()
    {
        var email = UserIdInput.GetInput();
        // The branches are tried in order, so an address that fails the check sends no request.
        if (!InformationValidator.ValidateStrings(email))
            Fail("auth_alert_msg_must_provide_email_to_receive_code");
        else if ((await RecoverPasswordController.GetSafeCode(email)).hasErrorCode)
            Fail("auth_alert_msg_send_recovery_code_failure_check_email_ortography");
        else
            FormAlerts.Success("auth_alert_msg_send_recovery_code_sent_check_email", AlertBanner.None);
    }

    private async Task ChangePassword()
    {
        // The e-mail is read again from the first card, so it must be filled in even by a player
        // who already has a code.
        var (email, password, code) = (UserIdInput.GetInput(), PasswordInput.GetInput(), CodeInput.GetInput());
        if (!InformationValidator.ValidateStrings(email, password, code))
        {
            Fail("auth_alert_msg_missingfields_change_pass");
            return;
        }
        // The password rules come with the registration form, so they are fetched at each attempt,
        // and a recovered password meets the same rules as a new account's.
        var form = await RegistrationFieldsController.FetchRegistrationFields(LocalizationHelper.CurrentLanguage);
        var rules = form.PasswordRequirements;
        // Checked first, because both the strength check and its message need usable rules. Only a
        // password that passes both checks is sent.
        if (!rules.IsValid())
            Fail(ChangeFailedKey);
        else if (!InformationValidator.ValidatePasswordSecurity(password, rules))
            Alerts.Show(AlertBanner.None, GetValueByKey("common_error"), WeakPasswordText(rules));
        else if ((await RecoverPasswordController.ChangePassword(new NewPassword(code, email, password))).hasErrorCode)
            Fail(ChangeFailedKey);
        else
            FormAlerts.Success("auth_alert_msg_password_change_ok", AlertBanner.None, FormAlerts.Continue(OpenLogin));
    }

    /// <summary>
    /// Runs when the player presses Continue. The login screen does not sign in by itself after
    /// this screen, so the player types the id there.
    /// </summary>
    private void OpenLogin() => NavigationController.NavigateTo(Routes.Login);

    /// <summary>
    /// The localized text receives the minimum length as its first argument and the maximum as its
    /// second, so translations must keep to that numbering.
    /// </summary>
    private static string WeakPasswordText(PasswordRequirements rules) =>
        Format("auth_alert_msg_password_not_strong_enough", rules.MinLength, rules.MaxLength);
}
