using Velio.Helper;

namespace Velio.MiniGames.Geladeira;

/// <summary>One place in the fridge, which holds another food in every cycle.</summary>
public sealed class GeladeiraItem : FindableItem
{
    private const float ShakeDegrees = 25;
    private const float ShakeSeconds = 0.35f;

    public required GeladeiraMainComponent GeladeiraMain { get; init; }
    public required Sprite[] PossibleSprites { get; init; }

    /// <summary>Draws this cycle's food, and returns it.</summary>
    public Sprite Setup() => ItemImg.Sprite = Rng.Pick(PossibleSprites);

    public override void TryBeFound()
    {
        if (GeladeiraMain.ItemWasFound(this))
        {
            BeFound();
            return;
        }
        SoundEffectHelper.AnswerIncorrect();
        ResetLook();
        ItemImg.Node.ShakeRotation(ShakeDegrees, ShakeSeconds);
    }
}
