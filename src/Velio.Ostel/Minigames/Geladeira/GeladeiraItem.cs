using Velio.Helper;

namespace Velio.MiniGames.Geladeira;

/// <summary>One place in the fridge, which holds another food in every cycle.</summary>
public sealed class GeladeiraItem : Component
{
    private const float AnswerSeconds = 0.35f;
    private const float FoundScale = 2;
    private const float ShakeDegrees = 25;

    public required Button InteractionButton { get; init; }
    public required Image ItemImg { get; init; }
    public required GeladeiraMainComponent GeladeiraMain { get; init; }
    public required Sprite[] PossibleSprites { get; init; }

    /// <summary>Draws this cycle's food, and returns it.</summary>
    public Sprite Setup() => ItemImg.Sprite = PossibleSprites.RandomElement()!;

    public void Appear()
    {
        Node.SetActive(true);
        ResetLook();
        SetTappable(true);
    }

    public void TryBeFound()
    {
        if (GeladeiraMain.ItemWasFound(this))
        {
            SoundEffectHelper.Click();
            AudioService.Play("leak_end");
            ResetLook();
            ItemImg.Node.TweenScale(FoundScale, AnswerSeconds);
            ItemImg.TweenAlpha(0, AnswerSeconds);
            SetTappable(false);
        }
        else
        {
            SoundEffectHelper.AnswerIncorrect();
            ResetLook();
            ItemImg.Node.ShakeRotation(ShakeDegrees, AnswerSeconds);
        }
    }

    public void RestoreInitialState()
    {
        SetTappable(false);
        ItemImg.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        InteractionButton.SetListener(TryBeFound);
        RestoreInitialState();
    }

    private void SetTappable(bool isTappable) => InteractionButton.Interactable = ItemImg.CatchesPointer = isTappable;

    private void ResetLook()
    {
        ItemImg.Node.KillTweens();
        ItemImg.KillTweens();
        // The rotation too: a shake that is cut short would leave the food crooked for the rest of the play.
        (ItemImg.Node.Scale, ItemImg.Node.Rotation, ItemImg.Color) = (Vector2.One, 0, Color.White);
    }
}
