/*
 * Reads a list of text pages to the player, with a voice clip for each. ShowOverlayWithTexts
 * stores the pages and the closing callback and shows page 0. From there the buttons go through
 * SetTextPage, while the end of a clip reaches OnPageRead, which starts the AutoTurn routine. Both
 * ways meet in ShowPage, which sets the index, text, clip and buttons together. IsOpen pairs the
 * voice subscription made on opening with its removal in Hide.
 */
using Velio.Audio;
using Velio.Helper;
using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The character who reads pages aloud over any scene. A page turns by itself when its voice has ended.</summary>
public sealed class NpcSpeakOverlay : Component, ICacheComponent
{
    private const float AutoTurnDelay = 1;

    /// <summary>Keeps a press that was meant for the old page from skipping the new one.</summary>
    private const float NextLockSeconds = 1;

    private Image _npcImage = null!;
    private AnchoredMovementTransition _npcMovementTransition = null!;
    private AnchoredMovementTransition _textBoxMovementTransition = null!;
    private CanvasGroupAlphaTransition _overlayGroupTransition = null!;
    private Text _speakerNameText = null!;
    private Text _textBoxText = null!;
    private Node _nextPageNextImg = null!;
    private Node _nextPageDoneImg = null!;
    private Button _prevPageButton = null!;
    private Button _nextPageButton = null!;

    private IReadOnlyList<string> _pageTexts = [];
    private string _voiceoverPrefix = "";
    private Action? _onOverlayClose;
    private Routine? _autoNextPageRoutine;

    /// <summary>
    /// Searches the current stage first and builds an overlay only when none is found, so callers
    /// need no setup of their own.
    /// </summary>
    public static NpcSpeakOverlay Instance => Stage.Current.Find<NpcSpeakOverlay>()
        ?? Stage.Current.Keep(NpcSpeakerOverlayLayout.Build(), Overlays.Speaker).Get<NpcSpeakOverlay>();

    public required NpcLooksData NpcLooksBank { get; init; }
    public required Button SkipButton { get; init; }
    public int CurPageIndex { get; private set; }
    public bool IsOpen { get; private set; }

    private bool IsOnLastPage => CurPageIndex >= _pageTexts.Count - 1;

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "speakerImg", "navButtons", "overlayBG", "speakerNameText", "textBoxText", "NextButtonNextImg", "NextButtonDoneImg",
            "PrevButton", "NextButton");
        _npcImage = parts.Get<Image>("speakerImg");
        _npcMovementTransition = parts.Get<AnchoredMovementTransition>("speakerImg");
        _textBoxMovementTransition = parts.Get<AnchoredMovementTransition>("navButtons");
        _overlayGroupTransition = parts.Get<CanvasGroupAlphaTransition>("overlayBG");
        _speakerNameText = parts.Get<Text>("speakerNameText");
        _textBoxText = parts.Get<Text>("textBoxText");
        _nextPageNextImg = parts.Get("NextButtonNextImg");
        _nextPageDoneImg = parts.Get("NextButtonDoneImg");
        _prevPageButton = parts.Get<Button>("PrevButton");
        _nextPageButton = parts.Get<Button>("NextButton");
    }

    /// <summary>With no pages there is nothing to read, and the caller goes on at once.</summary>
    public void ShowOverlayWithTexts(string speakerName, string speakerSpriteId, string voiceoverFilePrefix,
        Action? onOverlayClosed, bool showSkipButton, IReadOnlyList<string> textPages)
    {
        if (textPages.Count == 0)
        {
            onOverlayClosed?.Invoke();
            return;
        }
        // A call while the overlay is open swaps in the new pages and callback, and the earlier
        // callback is not run. Subscribing again would make OnPageRead run twice for each clip.
        if (!IsOpen)
            VoiceoverControl.Instance.OnDonePlayingCurrentClip += OnPageRead;
        (IsOpen, _onOverlayClose, _voiceoverPrefix, _pageTexts) = (true, onOverlayClosed, voiceoverFilePrefix, textPages);
        SkipButton.Node.SetActive(showSkipButton);
        _npcImage.Sprite = NpcLooksBank.GetNpcLookById(speakerSpriteId).NpcSprite;
        _speakerNameText.Value = speakerName;
        _npcMovementTransition.TransitionIn();
        _overlayGroupTransition.TransitionIn();
        _overlayGroupTransition.CanvasGroup.Interactable = true;
        SetTextPage(0);
    }

    public void SetTextPage(int pageIndex)
    {
        // A pending turn counts on from CurPageIndex, so left running it would soon move the
        // player off the page just chosen.
        CancelAutoTurn();
        ShowPage(pageIndex);
    }

    public void CloseOverlay()
    {
        // Hide clears the field, so the callback is taken out first. It runs last so that it may
        // open the overlay again without having that closed behind it.
        var then = _onOverlayClose;
        Hide();
        then?.Invoke();
    }

    protected override void OnCreate()
    {
        _overlayGroupTransition.ForceOffScreen();
        _textBoxMovementTransition.ForceOffScreen();
        _npcMovementTransition.ForceOffScreen();
        _prevPageButton.SetListener(() => SetTextPage(CurPageIndex - 1));
        _nextPageButton.SetListener(GoOn);
        SkipButton.SetListener(CloseOverlay);
        // The caller goes with its scene, as when the session ends in mid-speech.
        Stage.Current.SceneChanged += Hide;
    }

    private void GoOn()
    {
        if (IsOnLastPage)
            CloseOverlay();
        else
            SetTextPage(CurPageIndex + 1);
    }

    /// <summary>
    /// Closes without running the callback, which is CloseOverlay's part. A call on a closed
    /// overlay does nothing, so a scene change may raise it at any time.
    /// </summary>
    private void Hide()
    {
        if (!IsOpen)
            return;
        (IsOpen, _onOverlayClose) = (false, null);
        CancelAutoTurn();
        _textBoxMovementTransition.TransitionOut();
        _npcMovementTransition.TransitionOut();
        _overlayGroupTransition.TransitionOut();
        _overlayGroupTransition.CanvasGroup.Interactable = false;
        VoiceoverControl.Instance.StopVoiceover();
        VoiceoverControl.Instance.OnDonePlayingCurrentClip -= OnPageRead;
    }

    private void ShowPage(int pageIndex)
    {
        // Of three pages, index -1 becomes 0 and index 3 becomes 2. The list must not be empty,
        // because Clamp throws when its upper bound is -1; ShowOverlayWithTexts turns empty lists
        // away.
        CurPageIndex = Math.Clamp(pageIndex, 0, _pageTexts.Count - 1);
        _textBoxMovementTransition.ForceOffScreen();
        _textBoxMovementTransition.TransitionIn();
        _textBoxText.Value = _pageTexts[CurPageIndex];
        // A lone page plays the clip named by the bare prefix. Several are numbered from one: the
        // prefix "intro" with two pages gives "intro_1" and "intro_2".
        var clip = _pageTexts.Count == 1 ? _voiceoverPrefix : $"{_voiceoverPrefix}_{CurPageIndex + 1}";
        VoiceoverControl.Instance.PlayVoiceover(clip);
        _prevPageButton.Interactable = CurPageIndex > 0;
        _nextPageDoneImg.SetActive(IsOnLastPage);
        _nextPageNextImg.SetActive(!IsOnLastPage);
    }

    private void OnPageRead()
    {
        // The last page does not turn or close by itself; it waits for the player.
        if (IsOnLastPage)
            return;
        CancelAutoTurn();
        _autoNextPageRoutine = StartRoutine(AutoTurn());
    }

    private IEnumerator<Wait> AutoTurn()
    {
        yield return Wait.Seconds(AutoTurnDelay);
        // Calls ShowPage and not SetTextPage, which would stop this very routine before it could
        // lock and release the button.
        ShowPage(CurPageIndex + 1);
        _nextPageButton.Interactable = false;
        yield return Wait.Seconds(NextLockSeconds);
        _nextPageButton.Interactable = true;
    }

    private void CancelAutoTurn()
    {
        _autoNextPageRoutine?.Stop();
        // The routine may be stopped during its lock, and then its own last step never frees the
        // button.
        _nextPageButton.Interactable = true;
    }
}
