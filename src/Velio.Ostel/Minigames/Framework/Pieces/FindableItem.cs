namespace Velio.MiniGames;

/// <summary>A place that shows one picture after another, for the player to pick out the right ones.</summary>
public abstract class FindableItem : Component
{
    private const float FoundScale = 2;
    private const float FoundSeconds = 0.35f;

    public required Button InteractionButton { get; init; }
    public required Image ItemImg { get; init; }

    public virtual void Appear()
    {
        Node.SetActive(true);
        ResetLook();
        SetTappable(true);
    }

    /// <summary>The answer to a tap.</summary>
    public abstract void TryBeFound();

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

    protected void BeFound()
    {
        PieceSounds.HandledByTap();
        ResetLook();
        ItemImg.Vanish(FoundScale, FoundSeconds);
        SetTappable(false);
    }

    protected void ResetLook()
    {
        ItemImg.Node.KillTweens();
        ItemImg.KillTweens();
        // The rotation too: a shake that is cut short would leave the picture crooked for the rest of the play.
        (ItemImg.Node.Scale, ItemImg.Node.Rotation, ItemImg.Color) = (Vector2.One, 0, Color.White);
    }

    private void SetTappable(bool isTappable) => InteractionButton.Interactable = ItemImg.CatchesPointer = isTappable;
}
