/*
 * Shows the outcome of a play and records its stars. A win with knowledge texts passes through
 * TransitionIn twice: the first pass plays the sound and opens the cards with the same props, and
 * the second, on the way back, finds the game, records the stars and shows the score. A loss, or a
 * win without texts, does all of it in one pass. The flags _hasShownCards and _hasRevealed carry
 * the progress from one pass to the next.
 */
using Velio.Helper;
using Velio.Localization;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Theme;
using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The result screen. After a win the knowledge cards come first, and the stars are recorded after them.</summary>
public sealed class MiniGameFeedbackPanel() : TransitionScreen(Routes.MiniGameFeedback), ICacheComponent
{
    private Button _backToMapBtn = null!;
    private Button _tryAgainBtn = null!;
    private Button _shareBtn = null!;
    private Image _backToMapBtnIcon = null!;
    private ScoreCard _card = null!;
    private Node _winDecor = null!;
    private Node _lossDecor = null!;
    private ConfettiShower _confetti = null!;
    private MinigameScreen _minigameScreen = null!;
    /// <summary>
    /// Set by the first pass of a win. A loss leaves it false, so a later win on this same screen
    /// still gets its sound and cards.
    /// </summary>
    private bool _hasShownCards;
    /// <summary>
    /// Keeps the star reveal and the confetti to the first showing, so coming back from the share
    /// screen does not replay them.
    /// </summary>
    private bool _hasRevealed;

    public InterfaceTransition? BGTransition { get; private set; }
    public MovementTransition? PanelTransition { get; private set; }

    public string LevelWinSfx { get; init; } = "level_win";
    public string LevelLostSfx { get; init; } = "level_lost";
    public required Sprite ButtonProceedSprite { get; init; }
    public required Sprite ButtonReturnSprite { get; init; }

    /// <summary>
    /// TransitionIn reads the props again when the player returns from the cards or the share
    /// screen, so they have to outlast the first pass.
    /// </summary>
    protected override bool KeepsProps => true;

    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { BGTransition, PanelTransition }.OfType<IInterfaceTransition>();

    public static Sprite? GetMinigameTypeSprite(string miniGameType, string levelId) => MinigameIcons.Of(miniGameType, levelId);

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "Back to Map Button", "Try Again Button", "Share Button", "continueIcon", "BG", "BigPanel", "WinDecor", "LossDecor",
            "Confetti");
        _backToMapBtn = parts.Get<Button>("Back to Map Button");
        _tryAgainBtn = parts.Get<Button>("Try Again Button");
        _shareBtn = parts.Get<Button>("Share Button");
        _backToMapBtnIcon = parts.Get<Image>("continueIcon");
        BGTransition = parts.Get<InterfaceTransition>("BG");
        PanelTransition = parts.Get<MovementTransition>("BigPanel");
        _card = parts.Get<ScoreCard>("BigPanel");
        _winDecor = parts.Get("WinDecor");
        _lossDecor = parts.Get("LossDecor");
        _confetti = parts.Get<ConfettiShower>("Confetti");
    }

    public override void TransitionIn()
    {
        // Unreadable props end the pass here: nothing is recorded and the panel does not come in.
        if (!Json.TryRead<MiniGameFeedbackPanelData>(NavigationProps, out var play))
        {
            Log.Error("MinigameFeedbackPanel opened without sending data!");
            return;
        }
        if (!_hasShownCards)
        {
            AudioService.Play(play.IsWin() ? LevelWinSfx : LevelLostSfx);
            // Has to be set before navigating to the cards, or the return from them would open
            // them again.
            _hasShownCards = play.IsWin();
            if (play.IsWin() && play.FeedbackTexts.Length > 0)
            {
                NavigationController.NavigateTo(Routes.MiniGameFeedbackInfoCards, NavigationProps);
                return;
            }
        }
        // A class name picks that screen from the scene. Without one, the top of the history is
        // used if it is a minigame, and otherwise the scene's first minigame, inactive ones
        // included.
        _minigameScreen = FindMinigame(play.MinigameClassType);
        var score = RecordStars(play);
        SetupButtons(score);
        Show(score, play.IsWin());
    }

    private static MinigameFeedbackShareScoreData RecordStars(MiniGameFeedbackPanelData play)
    {
        // The old result has to be read before CompleteLevel stores the new one. With 1 star
        // before and 2 now, HiScore is 2 and the record is new; with 3 before and 2 now, HiScore
        // stays 3. An equal result is no new record.
        var previous = GameDataController.GetLevelStarResult(play.MinigameID);
        GameDataController.CompleteLevel(play.MinigameID, play.ObtainedStars).Forget();
        var level = MapContent.Current.LevelCollection.GetLevelById(play.MinigameID);
        return new MinigameFeedbackShareScoreData
        {
            Score = play.ObtainedStars,
            HiScore = Math.Max(previous, play.ObtainedStars),
            IsNewRecord = previous < play.ObtainedStars,
            GameName = level.Name,
            MiniGameType = level.MiniGameType,
            LevelId = play.MinigameID,
        };
    }

    /// <summary>The completion text may lie between the game and this screen; the scene's game is meant then too.</summary>
    private MinigameScreen FindMinigame(string? className) =>
        (className is null ? NavigationController.History.Peek() as MinigameScreen : null)
        ?? Stage.Current.Scene.GetAll<MinigameScreen>(includeInactive: true)
            .First(game => className is null || game.GetType().FullName == className);

    private void SetupButtons(MinigameFeedbackShareScoreData score)
    {
        // The listeners hold the game of this pass through a local, not through the field.
        var minigame = _minigameScreen;
        _backToMapBtn.SetListener(() =>
        {
            minigame.QuitMiniGame();
            _tryAgainBtn.Interactable = _backToMapBtn.Interactable = false;
        });
        _tryAgainBtn.SetListener(() =>
        {
            // The game's screen is opened first, then the game is restarted.
            NavigationController.NavigateTo(minigame.ScreenName);
            minigame.RestartMiniGame();
        });
        _shareBtn.SetListener(() => NavigationController.NavigateTo(Routes.MiniGameFeedbackShareScore, Json.Write(score)));
    }

    /// <summary>
    /// The base transition is started from here and not from the override, so the panel stays out
    /// while the cards are due. Sharing is offered after a win only.
    /// </summary>
    private void Show(MinigameFeedbackShareScoreData score, bool isWin)
    {
        _card.Show(score, LocalizationManager.Format("minigame_feedback_panel_text_highscore_x", score.HiScore));
        _backToMapBtnIcon.Sprite = isWin ? ButtonProceedSprite : ButtonReturnSprite;
        _shareBtn.Node.SetActive(isWin);
        _winDecor.SetActive(isWin);
        _lossDecor.SetActive(!isWin);
        base.TransitionIn();
        if (_hasRevealed)
            return;
        _hasRevealed = true;
        _card.Reveal();
        if (isWin)
            _confetti.Throw();
    }
}
