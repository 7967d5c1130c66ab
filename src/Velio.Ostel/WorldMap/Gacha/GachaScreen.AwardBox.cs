/*
 * Runs the award box of the stall, in which a bought gift bursts open or an award already won is
 * shown again. A purchase enters through PlayGotNewAwardAnim, whose OpenGift routine ends in
 * ShowAwardInfo; a collected cell calls ShowAwardInfo directly. Both ways open the box and lock
 * the stall through _stall, which the other half of the class caches, and HideAwardInfoBox unlocks
 * it again. CacheAwardBox must have run before any of this.
 */
using Velio.Helper;
using Velio.Theme;
using Velio.Transitions;

namespace Velio.Gacha;

public sealed partial class GachaScreen
{
    private const float GiftDropSeconds = 0.45f;
    /// <summary>
    /// Longer than the drop, so the gift rests for 0.8 - 0.45 = 0.35 seconds before it shakes. The
    /// same pause holds the white flash before the award appears.
    /// </summary>
    private const float SuspenseSeconds = 0.8f;
    private const float ShakeSeconds = 0.65f;
    private const float ShakeDegrees = 20;
    private const float BurstScale = 2.5f;
    private const float BurstSeconds = 0.4f;
    private const float FlashSeconds = 0.15f;
    private const float BeatSeconds = 0.2f;

    /// <summary>
    /// CacheComponents adds these names to its own search, and CacheAwardBox reads them from the
    /// result; a part needed there has to be listed here as well.
    /// </summary>
    private static readonly string[] AwardBoxParts =
    [
        "GachaItemViewOverlay", "ItemViewBox", "itemViewBox_contentLayout", "itemViewBox_awardAnimContainer",
        "ItemViewBox_title", "ItemViewBox_descText", "ItemViewBox_itemImg", "itemViewBox_giftOpenBg",
        "itemViewBox_gotNewItemSticker", "itemViewBox_goBackBtn", "itemViewBox_animatedGift",
        "itemViewBox_animatedFlashbang", "Confetti",
    ];

    private CanvasGroupAlphaTransition _gachaItemViewOverlay = null!;
    private ScaleTransition _itemViewBoxTransition = null!;
    private CanvasGroupAlphaTransition _itemInfoTransition = null!;
    private CanvasGroupAlphaTransition _newAwardTransition = null!;
    private Text _itemInfoTitleText = null!;
    private Text _itemInfoDescText = null!;
    private Image _itemInfoImage = null!;
    private Node _giftOpenBg = null!;
    private Node _itemIsNewSticker = null!;
    private Button _itemInfoCloseButton = null!;
    private Node _newAwardAnimatedGift = null!;
    private Graphic _newAwardAnimatedFlash = null!;
    private ConfettiShower _confetti = null!;

    /// <summary>
    /// The details are forced away at once, since those of the last award would otherwise show
    /// around the gift. The award has already been added to the collection by now, so the routine
    /// is only for show.
    /// </summary>
    public void PlayGotNewAwardAnim(string awardId, bool isNewUniqueAward)
    {
        OpenAwardBox();
        _itemInfoTransition.ForceOffScreen();
        _newAwardTransition.TransitionIn();
        StartRoutine(OpenGift(awardId, isNewUniqueAward));
    }

    /// <summary>
    /// An overload instead of default values, because a method with optional parameters does not
    /// convert to the Action&lt;string&gt; that the cells take.
    /// </summary>
    public void ShowAwardInfo(string awardId) => ShowAwardInfo(awardId, showingFromOpenedGift: false, isNewUniqueAward: false);

    public void ShowAwardInfo(string awardId, bool showingFromOpenedGift, bool isNewUniqueAward)
    {
        OpenAwardBox();
        _itemInfoTransition.TransitionIn();
        var award = Gacha.GetUniqueAwardById(awardId);
        (_itemInfoTitleText.Value, _itemInfoDescText.Value) = (award.Title, award.Description);
        // Scrolls the description back to its top, as the last award may have left it further
        // down.
        _itemInfoDescText.Node.Parent!.AnchoredPosition = Vector2.Zero;
        _itemInfoImage.Sprite = GachaCollectionListObject.PictureOf(award.Id);
        _giftOpenBg.SetActive(showingFromOpenedGift);
        // The sticker needs both: a gift was just opened, and it held an award the player lacked.
        // A duplicate gets the open gift without the sticker.
        _itemIsNewSticker.SetActive(showingFromOpenedGift && isNewUniqueAward);
    }

    /// <summary>
    /// A purchase does not refresh the stall behind the box, so the coins, the counter and the new
    /// cell catch up here.
    /// </summary>
    public void HideAwardInfoBox()
    {
        _itemViewBoxTransition.TransitionOut();
        _itemInfoTransition.TransitionOut();
        _gachaItemViewOverlay.TransitionOut();
        _stall.Interactable = true;
        UpdateCollectionDisplay();
    }

    private void CacheAwardBox(ChildParts parts)
    {
        _gachaItemViewOverlay = parts.Get<CanvasGroupAlphaTransition>("GachaItemViewOverlay");
        _itemViewBoxTransition = parts.Get<ScaleTransition>("ItemViewBox");
        _itemInfoTransition = parts.Get<CanvasGroupAlphaTransition>("itemViewBox_contentLayout");
        _newAwardTransition = parts.Get<CanvasGroupAlphaTransition>("itemViewBox_awardAnimContainer");
        _itemInfoTitleText = parts.Get<Text>("ItemViewBox_title");
        _itemInfoDescText = parts.Get<Text>("ItemViewBox_descText");
        _itemInfoImage = parts.Get<Image>("ItemViewBox_itemImg");
        _giftOpenBg = parts.Get("itemViewBox_giftOpenBg");
        _itemIsNewSticker = parts.Get("itemViewBox_gotNewItemSticker");
        _itemInfoCloseButton = parts.Get<Button>("itemViewBox_goBackBtn");
        _newAwardAnimatedGift = parts.Get("itemViewBox_animatedGift");
        _newAwardAnimatedFlash = parts.Get<Graphic>("itemViewBox_animatedFlashbang");
        _confetti = parts.Get<ConfettiShower>("Confetti");
    }

    private void OpenAwardBox()
    {
        _itemViewBoxTransition.TransitionIn();
        _gachaItemViewOverlay.TransitionIn();
        // The overlay stops only the pointer: a second Enter must not buy again either.
        _stall.Interactable = false;
    }

    /// <summary>
    /// Takes the box away with no animation and frees the stall, for the moments when the screen is
    /// created or entered.
    /// </summary>
    private void PutAwardBoxAway()
    {
        _gachaItemViewOverlay.ForceOffScreen();
        _itemViewBoxTransition.ForceOffScreen();
        _itemInfoTransition.ForceOffScreen();
        _newAwardTransition.ForceOffScreen();
        _stall.Interactable = true;
    }

    /// <summary>
    /// The award appears after 0.8 + 0.65 + 0.2 + 0.15 + 0.8 = 2.6 seconds, and its sound 0.2
    /// later.
    /// </summary>
    private IEnumerator<Wait> OpenGift(string awardId, bool isNewUniqueAward)
    {
        var gift = _newAwardAnimatedGift;
        // The last run left the flash white, which would hide the new gift.
        _newAwardAnimatedFlash.Color = Color.Clear;
        HideGift();
        SoundEffectHelper.InterfaceWoosh();
        gift.TweenScale(1, GiftDropSeconds).Eased(Ease.OutBounce);
        yield return Wait.Seconds(SuspenseSeconds);

        gift.ShakeRotation(ShakeDegrees, ShakeSeconds, vibrato: 120, fadeOut: false);
        // Both shakes last equally long, so waiting for this one covers the other.
        yield return Wait.For(gift.ShakePosition(Vector2.One, ShakeSeconds, fadeOut: false));
        gift.TweenScale(BurstScale, BurstSeconds);
        // The flash starts while the gift still grows and is full after 0.2 + 0.15 = 0.35 of the
        // 0.4 seconds, so the gift vanishes behind white.
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(_newAwardAnimatedFlash.TweenColor(Color.White, FlashSeconds));
        HideGift();
        yield return Wait.Seconds(SuspenseSeconds);

        _newAwardTransition.TransitionOut();
        ShowAwardInfo(awardId, showingFromOpenedGift: true, isNewUniqueAward);
        if (isNewUniqueAward)
            _confetti.Throw();
        yield return Wait.Seconds(BeatSeconds);
        AudioService.Play("correct_answer");
    }

    private void HideGift()
    {
        // Completing a tween sets its end value, so this must come before the scale is set to
        // zero; a tween left running would make the gift grow back.
        _newAwardAnimatedGift.KillTweens(complete: true);
        _newAwardAnimatedGift.Scale = Vector2.Zero;
    }
}
