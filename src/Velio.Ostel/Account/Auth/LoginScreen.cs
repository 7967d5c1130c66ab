/*
 * The sign-in runs from AuthButton through LoginOperation and LoginController to HandOff, which
 * installs the player's game and opens the map. An automatic sign-in presses the same button, so
 * both ways share one path. While that button is performing its operation, the other buttons do
 * nothing, so each outcome that leaves the player here must report the operation complete.
 * CacheComponents has to run before OnCreate, which chains the entrance: the logo fades in, the
 * form slides in, then the id field takes the keyboard.
 */
using Velio.Authentication;
using Velio.Elements;
using Velio.Helper;
using Velio.Network;
using Velio.Transitions;
using Velio.Utils;

namespace Velio.Navigation.Auth;

/// <summary>The props of the sign-in screen after a registration.</summary>
public sealed record RegisterSuccessProps(string? userId);

/// <summary>Signs a player in by their id; after start-up and after a registration it does so by itself.</summary>
public sealed class LoginScreen() : Screen(Routes.Login), ICacheComponent
{
    private const string PressSound = "click";

    public CanvasGroupAlphaTransition MainContainer { get; private set; } = null!;
    public ImageAlphaTransition LogoAlphaTransition { get; private set; } = null!;
    public ScaleTransition LogoScaleTransition { get; private set; } = null!;
    public MovementTransition AuthContainerMovementTransition { get; private set; } = null!;
    public SimpleInputElement UserInput { get; private set; } = null!;

    /// <summary>Hidden and never read: every account signs in with the deployment's shared pass phrase.</summary>
    public SimpleInputElement PasswordInput { get; private set; } = null!;

    public ButtonTextWithCallback AuthButton { get; private set; } = null!;
    public Button RegisterButton { get; private set; } = null!;
    public Button RecoverButton { get; private set; } = null!;
    public Button ConfigButton { get; private set; } = null!;

    protected override bool KeepsProps => true;

    public void CacheComponents()
    {
        // The fade of the whole screen sits on the root node, so it is not among the named parts.
        MainContainer = Node.Get<CanvasGroupAlphaTransition>();
        // A captcha field is among the layout's names, though no sign-in asks for one.
        var parts = Node.FindParts("headerLogo", "CredentialsContainer", "UserIdInput", "PasswordInput", "AuthButton",
            "RegisterButton", "RecoverPasswordButton", "CaptchaInput", "ConfigButton");
        LogoAlphaTransition = parts.Get<ImageAlphaTransition>("headerLogo");
        LogoScaleTransition = parts.Get<ScaleTransition>("headerLogo");
        AuthContainerMovementTransition = parts.Get<MovementTransition>("CredentialsContainer");
        UserInput = parts.Get<SimpleInputElement>("UserIdInput");
        PasswordInput = parts.Get<SimpleInputElement>("PasswordInput");
        AuthButton = parts.Get<ButtonTextWithCallback>("AuthButton");
        RegisterButton = parts.Get<Button>("RegisterButton");
        RecoverButton = parts.Get<Button>("RecoverPasswordButton");
        ConfigButton = parts.Get<Button>("ConfigButton");
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        Node.SetActive(true);
        MainContainer.TransitionIn();
        LogoAlphaTransition.TransitionIn();
        LogoScaleTransition.TransitionIn();
        // A null or an empty id both fall to the else branch, where the player signs in by hand.
        if (AutomaticUserId() is { Length: > 0 } userId)
        {
            UserInput.SetInput(userId);
            AuthButton.OnPointerClick();
        }
        else
        {
            AuthButton.AllowClick();
        }
    }

    /// <summary>
    /// Only the root fades here. The logo and the form are put back once that fade is complete,
    /// through the listener set in OnCreate, so they do not vanish in the middle of it.
    /// </summary>
    public override void TransitionOut() => MainContainer.TransitionOut();

    public override void ForceOffScreen()
    {
        ForceContentOffScreen();
        MainContainer.ForceOffScreen();
    }

    protected override void OnCreate()
    {
        LogoAlphaTransition.OnTransitionInComplete += AuthContainerMovementTransition.TransitionIn;
        AuthContainerMovementTransition.OnTransitionInComplete += InviteTyping;
        // Without this the logo and the form would still be in place at the next showing, and
        // their entrance would have nothing to play.
        MainContainer.OnTransitionOutComplete += ForceContentOffScreen;
        AuthButton.OnButtonClick += () => WithClickSounds(LoginOperation);
        RegisterButton.SetListener(() => Open(Routes.Register));
        RecoverButton.SetListener(() => Open(Routes.Recover));
        ConfigButton.SetListener(() => Open(Routes.Settings));
        ForceOffScreen();
    }

    private static void WithClickSounds(Action action)
    {
        AudioService.Play(PressSound);
        action();
        SoundEffectHelper.Click();
    }

    /// <summary>
    /// Coming from the registration, the id is in the props, and null if they cannot be read.
    /// Coming from the splash screen, it is the one that HandOff stored after an earlier sign-in.
    /// From elsewhere, such as the recovery screen, nothing is signed in automatically.
    /// </summary>
    private string? AutomaticUserId() => NavigationController.GetLastScreenName() switch
    {
        Routes.Register => Json.TryRead<RegisterSuccessProps>(NavigationProps, out var registered) ? registered.userId : null,
        Routes.Splash => AuthHelper.GetEmail(),
        _ => null,
    };

    private void InviteTyping()
    {
        // The slide can end after the screen was left, or while an automatic sign-in runs; the
        // field must not take the keyboard then.
        if (MainContainer.IsShown && !AuthButton.PerformingOperation)
            Keyboard.Current.Select(UserInput.Node);
    }

    private void ForceContentOffScreen()
    {
        LogoAlphaTransition.ForceOffScreen();
        LogoScaleTransition.ForceOffScreen();
        AuthContainerMovementTransition.ForceOffScreen();
    }

    private void Open(string route)
    {
        // Leaving in the middle of a sign-in is refused, because HandOff will navigate by itself
        // when it ends.
        if (!AuthButton.PerformingOperation)
            WithClickSounds(() => NavigationController.NavigateTo(route));
    }

    private void LoginOperation()
    {
        var (userId, passPhrase) = (UserInput.GetInput(), DeploymentSettings.Current.SharedPassPhrase);
        // A missing pass phrase in the deployment's settings gives the same alert as an empty id.
        if (InformationValidator.ValidateStrings(userId, passPhrase))
        {
            StartRoutine(LoginController.LoginOperation(userId, passPhrase, result => HandOff(result, userId).Forget()));
            return;
        }
        FormAlerts.Failure("auth_alert_msg_missingfields");
        // No routine was started on this path, so the button is released here; otherwise HandOff
        // does it.
        AuthButton.InformOperationComplete();
    }

    private async Task HandOff(LoginResult result, string typedUserId)
    {
        // Taken before the await below, so that the comparison after it can tell whether the
        // session was replaced meanwhile.
        var session = APIController.AuthenticationState.sessionControl;
        // The checks stop at the first failure, so nothing is installed after an authentication
        // error. A result that is authenticated but cannot be saved also gives false, and ends in
        // the last branch with a logout and the load failure text.
        var isInstalled = !result.errorOnAuth && result.CanSave() && await TryInstall(result.userData);
        // The session can end during a slow load, which frees this screen for whoever signs in next.
        if (session != APIController.AuthenticationState.sessionControl)
            return;
        if (result.errorOnAuth)
        {
            FormAlerts.Failure("auth_alert_msg_autherror");
        }
        else if (isInstalled)
        {
            // Stored only after the game is installed, so an id that failed is not tried by itself
            // at the next start.
            AuthHelper.SetEmail(typedUserId);
            NavigationController.NavigateTo(Routes.Map);
        }
        else
        {
            // The session is already open; left running, it would be taken for that of whoever signs in next.
            GameDataController.LogoutUser();
            FormAlerts.Failure("auth_alert_msg_load_failure");
        }
        AuthButton.InformOperationComplete();
    }

    private static async Task<bool> TryInstall(UserGameDataResponse userData)
    {
        try
        {
            // An exception is turned into false, so HandOff can still close the session and
            // release the button. If it escaped, both steps would be skipped.
            await UserController.Install(userData);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The player's game could not be loaded: {failure}");
            return false;
        }
    }
}
