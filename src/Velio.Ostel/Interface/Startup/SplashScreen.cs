/*
 * Runs the start of the game as one timed routine beside the loading of the texts. TransitionIn
 * either sends the player to the language pick, with this screen as the place to return to, or
 * starts the loading and HandleTransition together. The two meet in _backgroundLoadingComplete,
 * which the loading callback sets and the routine waits for before it opens the sign-in.
 */
using Velio.Helper;
using Velio.Localization;
using Velio.Transitions;

namespace Velio.Navigation;

/// <summary>Asks for a language on the first start; then shows two logos while the texts load, and opens the sign-in.</summary>
public sealed class SplashScreen() : Screen(Routes.Splash), ICacheComponent
{
    private const float LeadInSeconds = 0.5f;
    private const float LogoSeconds = 2;
    private const float BetweenLogosSeconds = 0.6f;

    private CanvasGroupAlphaTransition _mainContainer = null!;
    private CanvasGroupAlphaTransition _velioContainer = null!;
    private CanvasGroupAlphaTransition _clientContainer = null!;
    private CanvasGroupAlphaTransition _extraWaitContainer = null!;
    private bool _backgroundLoadingComplete;

    public void CacheComponents()
    {
        _mainContainer = Node.Get<CanvasGroupAlphaTransition>();
        var parts = Node.FindParts("VelioContainer", "ClientContainer", "ExtraWaitContainer");
        _velioContainer = parts.Get<CanvasGroupAlphaTransition>("VelioContainer");
        _clientContainer = parts.Get<CanvasGroupAlphaTransition>("ClientContainer");
        _extraWaitContainer = parts.Get<CanvasGroupAlphaTransition>("ExtraWaitContainer");
    }

    public override void TransitionIn()
    {
        Node.SetActive(true);
        if (LocalizationHelper.CurrentLanguage is not { Length: > 0 } language)
        {
            // These props leave FullReloadLocales false, so the pick only stores the choice and
            // comes back here, where the texts are then loaded.
            NavigationController.NavigateTo(Routes.PickLanguage, Json.Write(new PickLangScreenProps(Routes.Splash)));
            return;
        }
        LocalizationHelper.SetupLocalesForLang(language, () => _backgroundLoadingComplete = true);
        StartRoutine(HandleTransition());
    }

    public override void TransitionOut() => _mainContainer.TransitionOut();

    public override void ForceOffScreen()
    {
        _clientContainer.ForceOffScreen();
        _velioContainer.ForceOffScreen();
        _mainContainer.ForceOffScreen();
        _extraWaitContainer.ForceOffScreen();
    }

    public override void ForceOnScreen() => _mainContainer.ForceOnScreen();

    /// <summary>
    /// Marks the containers as hidden from the start. In their first status, WaitingInitialize, the
    /// last hide of the waiting panel would play even if the panel had never been shown.
    /// </summary>
    protected override void OnCreate() => ForceOffScreen();

    /// <summary>
    /// The sign-in opens after 0.5 + 2 + 0.6 + 2 = 5.1 seconds at the earliest, however fast the
    /// texts load.
    /// </summary>
    private IEnumerator<Wait> HandleTransition()
    {
        _mainContainer.TransitionIn();
        yield return Wait.Seconds(LeadInSeconds);
        _velioContainer.TransitionIn();
        yield return Wait.Seconds(LogoSeconds);
        _velioContainer.TransitionOut();
        yield return Wait.Seconds(BetweenLogosSeconds);
        _clientContainer.TransitionIn();
        yield return Wait.Seconds(LogoSeconds);
        _clientContainer.TransitionOut();
        if (!_backgroundLoadingComplete)
            _extraWaitContainer.TransitionIn();
        yield return Wait.Until(() => _backgroundLoadingComplete);
        _extraWaitContainer.TransitionOut();
        NavigationController.NavigateTo(Routes.Login);
    }
}
