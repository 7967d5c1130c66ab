/*
 * Holds back a prepared registration request until both tick boxes are on, then sends it and opens
 * the login screen on success. The request arrives as the navigation props from RegisterScreen,
 * and TransitionIn turns away a visit without one, which lets the button's handler rely on it.
 * While the register button is performing its operation, Open ignores the back and settings
 * buttons. Register ends that state on its normal paths, including a refusal.
 */
using Velio.Authentication;
using Velio.Elements;
using Velio.Helper;
using Velio.Localization;

namespace Velio.Navigation.Auth;

/// <summary>Sends the registration request in its props, once the terms of use and the privacy policy are accepted.</summary>
public sealed class ToSScreen() : TransitionScreen(Routes.ToS), ICacheComponent
{
    public Toggle ToSToggle { get; private set; } = null!;
    public Toggle PoPToggle { get; private set; } = null!;
    public ButtonTextWithCallback RegisterButton { get; private set; } = null!;
    public Button BackButton { get; private set; } = null!;
    public Button ToSButton { get; private set; } = null!;
    public Button PoPButton { get; private set; } = null!;
    public Button ConfigButton { get; private set; } = null!;

    protected override bool KeepsProps => true;

    /// <summary>
    /// Here ToSButton and PoPButton are the links that open the documents, found as ToSLink and
    /// PoPLink; the button that registers is RegisterButton.
    /// </summary>
    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "ToSToggle", "PoPToggle", "RegisterButton", "BackButton", "ToSLink", "PoPLink", "ConfigButton");
        ToSToggle = parts.Get<Toggle>("ToSToggle");
        PoPToggle = parts.Get<Toggle>("PoPToggle");
        RegisterButton = parts.Get<ButtonTextWithCallback>("RegisterButton");
        BackButton = parts.Get<Button>("BackButton");
        ToSButton = parts.Get<Button>("ToSLink");
        PoPButton = parts.Get<Button>("PoPLink");
        ConfigButton = parts.Get<Button>("ConfigButton");
    }

    public override void TransitionIn()
    {
        // Without a request there is nothing to send, so the player goes to the form. This screen
        // is kept out of the history, so that going back from the form does not lead here again.
        if (NavigationProps is null)
        {
            FormAlerts.Failure("auth_alert_msg_fill_form_first");
            NavigationController.NavigateTo(Routes.Register, addCurrentScreenToHistory: false);
            return;
        }
        SoundEffectHelper.InterfaceWoosh();
        // Cleared on each entry, so a tick given for an earlier request does not count for this
        // one.
        ToSToggle.IsOn = PoPToggle.IsOn = false;
        base.TransitionIn();
        RegisterButton.AllowClick();
        Keyboard.Current.Select(ToSToggle.Node);
    }

    protected override void OnCreate()
    {
        RegisterButton.OnButtonClick += () =>
        {
            // The props are read at the press, not when the listener is attached, so the request
            // sent is the current one.
            Register(NavigationProps!).Forget();
            SoundEffectHelper.Click();
        };
        BackButton.SetListener(() => Open(Routes.Register));
        ConfigButton.SetListener(() => Open(Routes.Settings));
        ToSButton.SetListener(() => OpenDocument("link_tos", DeploymentSettings.Current.TermsUrlFor));
        PoPButton.SetListener(() => OpenDocument("link_privacypolicy", DeploymentSettings.Current.PrivacyUrlFor));
        base.OnCreate();
    }

    /// <summary>A language's link is an address of its own, or "{0}" for the deployment's page.</summary>
    private static void OpenDocument(string linkKey, Func<string, string> deploymentPage)
    {
        // A text without "{0}" ignores the deployment's page, and an empty result brings up an
        // alert instead of opening a link.
        if (LocalizationManager.Format(linkKey, deploymentPage(LocalizationHelper.CurrentLanguage)) is { Length: > 0 } url)
            OpenLinkHelper.OpenURL(url);
        else
            FormAlerts.Failure("auth_alert_msg_document_unavailable");
    }

    private void Open(string route)
    {
        if (RegisterButton.PerformingOperation)
            return;
        NavigationController.NavigateTo(route);
        SoundEffectHelper.Click();
    }

    /// <summary>
    /// With both boxes off, only the terms are complained of; the privacy policy gets its turn at
    /// the next press. A refusal also has to report completion, or the button would go on counting
    /// as busy and Open would keep ignoring presses.
    /// </summary>
    private async Task Register(string request)
    {
        if (!ToSToggle.IsOn)
            FormAlerts.Failure("auth_alert_msg_must_agree_tos");
        else if (!PoPToggle.IsOn)
            FormAlerts.Failure("auth_alert_msg_must_agree_privacypolicy");
        else
            FormAlerts.RegistrationResult(await RegisterController.RegisterOperation(request), () => OpenLogin(request));
        RegisterButton.InformOperationComplete();
    }

    private void OpenLogin(string request)
    {
        // The id is taken from the request itself, not from the response as in RegisterScreen. A
        // request with "userId":"k7" passes on "k7", and one without that key passes on an empty
        // string.
        var userId = Json.ReadOrEmpty<Dictionary<string, string>>(request).GetValueOrDefault("userId", "");
        NavigationController.NavigateTo(Routes.Login, Json.Write(new RegisterSuccessProps(userId)));
    }
}
