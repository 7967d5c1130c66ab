using Velio.Helper;

namespace Velio.MiniGames.ConsumoConsciente;

/// <summary>A slot in which wasteful and careful situations show for a while.</summary>
public sealed class ConsumoConscienteSituation : Component
{
    private const float PopSeconds = 0.25f;
    private const float CaughtSeconds = 0.35f;
    private const float CaughtScale = 2;

    private float _situationTimeLeft;

    public required Button InteractionButton { get; init; }
    public required Image ItemImg { get; init; }
    public required ConsumoConscienteMainComponent MainScript { get; init; }

    /// <summary>True when the picture shown is a wasteful one.</summary>
    public bool PlayerShouldClick { get; private set; }

    public Sprite Setup(Sprite picture, bool playerShouldClick, float situationTime)
    {
        (PlayerShouldClick, _situationTimeLeft) = (playerShouldClick, situationTime);
        return ItemImg.Sprite = picture;
    }

    public void Appear()
    {
        Node.SetActive(true);
        ResetLook(scale: 0);
        ItemImg.Node.TweenScale(1, PopSeconds);
        SetTappable(true);
    }

    public void Hide()
    {
        InteractionButton.Interactable = false;
        MainScript.SituationHasHidden(this);
        FadeAway(toScale: 0, PopSeconds);
    }

    public void TryBeFound()
    {
        if (!MainScript.SituationWasClicked(this, PlayerShouldClick))
            return;
        if (PlayerShouldClick)
        {
            SoundEffectHelper.Click();
            AudioService.Play("leak_end");
            FadeAway(CaughtScale, CaughtSeconds);
            SetTappable(false);
        }
        else
        {
            InteractionButton.Interactable = false;
            FadeAway(toScale: 0, PopSeconds);
        }
    }

    public void RestoreInitialState()
    {
        SetTappable(false);
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        InteractionButton.SetListener(TryBeFound);
        RestoreInitialState();
    }

    protected override void OnUpdate()
    {
        if (MainScript.IsRunning && InteractionButton.Interactable && (_situationTimeLeft -= Clock.DeltaTime) <= 0)
            Hide();
    }

    private void SetTappable(bool isTappable) => InteractionButton.Interactable = ItemImg.CatchesPointer = isTappable;

    private void FadeAway(float toScale, float seconds)
    {
        ResetLook(scale: 1);
        ItemImg.Node.TweenScale(toScale, seconds);
        ItemImg.TweenAlpha(0, seconds);
    }

    private void ResetLook(float scale)
    {
        ItemImg.Node.KillTweens(complete: true);
        ItemImg.KillTweens(complete: true);
        (ItemImg.Node.Scale, ItemImg.Color) = (new Vector2(scale), Color.White);
    }
}
