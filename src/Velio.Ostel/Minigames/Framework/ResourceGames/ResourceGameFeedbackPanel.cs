/*
 * Shows what a resource game paid out and sends the player back to it or away from it.
 * TransitionIn reads the props, and Setup fills the texts, plays the sound, binds the two buttons
 * and credits the coins. The game is taken from the top of the navigation history and kept in
 * _minigameScreen, which both buttons reach through Leave. CacheComponents has to run first, since
 * Setup uses the parts it finds.
 */
using Velio.Helper;
using Velio.Localization;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The props of the coins result: what a play earned, and whether it was the best that the game allows.</summary>
public sealed record ResourceGameFeedbackPanelData(int ObtainedResources = 0, bool MaxSuccess = false);

/// <summary>The coins result, which a resource game opens when it ends. Each showing with props credits its coins once.</summary>
public sealed class ResourceGameFeedbackPanel() : TransitionScreen(Routes.ResourceMiniGameFeedback), ICacheComponent
{
    private const float MusicFadeSeconds = 0.35f;

    private Screen? _minigameScreen;
    private Node _coinsDecor = null!;
    private Node _noCoinsDecor = null!;

    public Button BackToMapBtn { get; private set; } = null!;
    public Button TryAgainBtn { get; private set; } = null!;
    public Text FeedbackText { get; private set; } = null!;
    public Text ResourcesObtainedTxt { get; private set; } = null!;
    public InterfaceTransition? BGTransition { get; private set; }
    public MovementTransition? PanelTransition { get; private set; }

    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { BGTransition, PanelTransition }.OfType<IInterfaceTransition>();

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "ExitBtn", "TryAgainBtn", "feedbackTxt", "resourcesObtainedAmountTxt", "Background", "Container", "CoinsDecor",
            "NoCoinsDecor");
        BackToMapBtn = parts.Get<Button>("ExitBtn");
        TryAgainBtn = parts.Get<Button>("TryAgainBtn");
        FeedbackText = parts.Get<Text>("feedbackTxt");
        ResourcesObtainedTxt = parts.Get<Text>("resourcesObtainedAmountTxt");
        BGTransition = parts.Get<InterfaceTransition>("Background");
        PanelTransition = parts.Get<MovementTransition>("Container");
        _coinsDecor = parts.Get("CoinsDecor");
        _noCoinsDecor = parts.Get("NoCoinsDecor");
    }

    /// <summary>
    /// Without readable props the panel still comes in, but Setup is skipped: no coins are
    /// credited, and the texts and listeners stay as they were.
    /// </summary>
    public override void TransitionIn()
    {
        if (Json.TryRead<ResourceGameFeedbackPanelData>(NavigationProps, out var play))
            Setup(play);
        else
            Log.Error("ResourcegameFeedbackPanel opened without sending data!");
        // This may follow Setup because the listeners built there read the field through Leave,
        // when a button is pressed.
        _minigameScreen = NavigationController.History.Peek();
        base.TransitionIn();
    }

    private void Setup(ResourceGameFeedbackPanelData play)
    {
        Show(play);
        AudioService.FadePlaylist(0, MusicFadeSeconds);
        // The sound follows MaxSuccess alone, so a play that earned 30 coins but not the maximum
        // gets level_lost beside the full sack.
        AudioService.Play(play.MaxSuccess ? "level_win" : "level_lost");
        BackToMapBtn.SetListener(() => Leave(game => game.Node.Get<IMinigameQuit>().QuitMiniGame()));
        TryAgainBtn.SetListener(() => Leave(game =>
        {
            // The game's screen is opened before its restart is called.
            NavigationController.NavigateTo(game.ScreenName);
            game.Node.Get<IMinigameRestart>().RestartMiniGame();
        }));
        // Leave switches both buttons off, so each showing has to switch them on again.
        BackToMapBtn.Interactable = TryAgainBtn.Interactable = true;
        GameDataController.AddOrRemoveCoins(play.ObtainedResources).Forget();
    }

    private void Show(ResourceGameFeedbackPanelData play)
    {
        var coins = play.ObtainedResources;
        ResourcesObtainedTxt.Value = coins == 0
            ? LocalizationManager.GetValueByKey("resourcegame_feedback_panel_text_gotcoins_nocoins")
            : LocalizationManager.Format("resourcegame_feedback_panel_text_gotcoins_x_coins", coins);
        // Zero is tested first, so a play without coins gets the bad text even if MaxSuccess is
        // set.
        FeedbackText.Value = coins == 0 ? LocalizationManager.GetValueByKey("resourcegame_feedback_panel_text_feedback_bad")
            : play.MaxSuccess ? LocalizationManager.GetValueByKey("resourcegame_feedback_panel_text_feedback_good")
            : "";
        _coinsDecor.SetActive(coins > 0);
        _noCoinsDecor.SetActive(coins <= 0);
    }

    /// <summary>
    /// Restores the music that Setup faded to 0, runs the command on the game, then disables both
    /// buttons so that a second press cannot repeat it.
    /// </summary>
    private void Leave(Action<Screen> command)
    {
        AudioService.FadePlaylist(1, MusicFadeSeconds);
        command(_minigameScreen ?? throw new InvalidOperationException("No game lies under the coins result."));
        BackToMapBtn.Interactable = TryAgainBtn.Interactable = false;
    }
}
