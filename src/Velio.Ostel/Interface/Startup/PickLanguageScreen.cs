/*
 * Offers the available languages and acts on the one picked. TransitionIn turns the locale names
 * into buttons, and a click on one calls OnLocalePicked. From there the props decide: without a
 * full reload the choice is stored and the screen is left at once; with one, the overlay is shown
 * while texts and then game data load, and the screen is left for the next only if that succeeds.
 * Props must be passed before TransitionIn, which reads them for the back button.
 */
using System.Globalization;
using System.Text.Json;
using Velio.Alert;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Localization;
using Velio.Transitions;

namespace Velio.Navigation;

/// <summary>The props of the language pick; with no route to go to, it goes back.</summary>
public sealed record PickLangScreenProps(
    string? ScreenToGoToWhenDone = null, bool FullReloadLocales = false, bool ShowBackButton = false);

/// <summary>Lets the player choose a language: on the first start, or later, when texts and content are loaded anew.</summary>
public sealed class PickLanguageScreen() : TransitionScreen(Routes.PickLanguage), ICacheComponent
{
    /// <summary>
    /// The starting value, and the fallback when props cannot be read: a full reload, with a back
    /// button.
    /// </summary>
    private static readonly PickLangScreenProps ChangeOfLanguage = new("", FullReloadLocales: true, ShowBackButton: true);

    private ListController<LanguageButtonInfo> _listController = null!;
    private CanvasGroupAlphaTransition _loadingOverlay = null!;
    private Node _backButton = null!;
    private PickLangScreenProps _parsedProps = ChangeOfLanguage;

    public required ListControllerConfig ButtonsListControllerConfig { get; init; }

    public void CacheComponents()
    {
        var parts = Node.FindParts("BackButton", "LoadingOverlay");
        _backButton = parts.Get("BackButton");
        _loadingOverlay = parts.Get<CanvasGroupAlphaTransition>("LoadingOverlay");
    }

    public override void PassProps(string? props) =>
        _parsedProps = Json.TryRead<PickLangScreenProps>(props, out var parsed) ? parsed : ChangeOfLanguage;

    public override void TransitionIn()
    {
        _backButton.SetActive(_parsedProps.ShowBackButton);
        // An overlay left from an earlier visit must count as hidden, or the next TransitionIn on
        // it would be ignored as already shown.
        _loadingOverlay.ForceOffScreen();
        base.TransitionIn();
        var languages = LocalizationHelper.GetLocalesNames()
            .ConvertAll(name => new LanguageButtonInfo(new CultureInfo(name), this));
        _listController.RenderList(languages);
        // With one language there is nothing to choose, so it is picked as if its button had been
        // clicked.
        if (languages is [var only])
            OnLocalePicked(only.CultureInfo.Name);
    }

    public override void TransitionOut()
    {
        _loadingOverlay.TransitionOut();
        base.TransitionOut();
    }

    public override void ForceOffScreen()
    {
        _loadingOverlay.ForceOffScreen();
        base.ForceOffScreen();
    }

    public void OnLocalePicked(string locale)
    {
        if (!_parsedProps.FullReloadLocales)
        {
            StoredSettings.Set(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY, locale);
            Leave();
            return;
        }
        _loadingOverlay.TransitionIn();
        // The content is reloaded only from this callback, so it follows the set-up of the new
        // locale.
        LocalizationHelper.SetupLocalesForLang(locale, () => ReloadContent().Forget());
    }

    protected override void OnCreate()
    {
        _listController = new ListController<LanguageButtonInfo>(ButtonsListControllerConfig);
        base.OnCreate();
    }

    /// <summary>
    /// Turns a failed read or bad JSON into false, so that ReloadContent can hide the overlay and
    /// report it; other exceptions pass through.
    /// </summary>
    private static async Task<bool> TryLoadContent()
    {
        try
        {
            await GameDataController.InitializeUserGameData(GameDataController.UserGameData);
            return true;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Error($"The content of the new language could not be loaded: {exception.Message}");
            return false;
        }
    }

    private async Task ReloadContent()
    {
        var isLoaded = await TryLoadContent();
        // Comes before the check below, so the overlay is hidden even when the screen has been
        // left; hiding it twice does nothing.
        _loadingOverlay.TransitionOut();
        // The session may have ended meanwhile, and taken the player elsewhere.
        if (HasBeenLeft)
            return;
        if (isLoaded)
        {
            Leave();
            return;
        }
        Alerts.Error(
            LocalizationManager.GetValueByKey("common_error"),
            LocalizationManager.GetValueByKey("pick_language_error"),
            Alerts.Ok());
    }

    private void Leave()
    {
        if (string.IsNullOrEmpty(_parsedProps.ScreenToGoToWhenDone))
            NavigationController.GoBack();
        else
            NavigationController.NavigateTo(_parsedProps.ScreenToGoToWhenDone);
    }
}
