/*
 * Shows one picture at a time and counts down its display time. The main component calls Setup,
 * then Appear; the showing ends with a tap through TryBeFound or a timeout through Hide, and
 * either is reported to the main component, which can then deal into the slot again.
 */
namespace Velio.MiniGames.ConsumoConsciente;

/// <summary>A slot in which wasteful and careful situations show for a while.</summary>
public sealed class ConsumoConscienteSituation : FindableItem
{
    private const float PopSeconds = 0.25f;

    private float _situationTimeLeft;

    public required ConsumoConscienteMainComponent MainScript { get; init; }

    /// <summary>True when the picture shown is a wasteful one.</summary>
    public bool PlayerShouldClick { get; private set; }

    public Sprite Setup(Sprite picture, bool playerShouldClick, float situationTime)
    {
        (PlayerShouldClick, _situationTimeLeft) = (playerShouldClick, situationTime);
        return ItemImg.Sprite = picture;
    }

    public override void Appear()
    {
        base.Appear();
        ItemImg.Node.Zoom(from: 0, to: 1, PopSeconds);
    }

    public void Hide()
    {
        ShrinkAway();
        MainScript.SituationHasHidden(this);
    }

    public override void TryBeFound()
    {
        // A refused tap, as during a pause, leaves the picture and its countdown untouched.
        if (!MainScript.SituationWasClicked(this, PlayerShouldClick))
            return;
        if (PlayerShouldClick)
            BeFound();
        else
            ShrinkAway();
    }

    protected override void OnUpdate()
    {
        // The countdown stands still during a pause. ShrinkAway turns the button off, so a slot
        // that has timed out does not report again on the next frame.
        if (!MainScript.IsRunning || !InteractionButton.Interactable)
            return;
        _situationTimeLeft -= Clock.DeltaTime;
        if (_situationTimeLeft <= 0)
            Hide();
    }

    private void ShrinkAway()
    {
        InteractionButton.Interactable = false;
        ItemImg.Vanish(toScale: 0, PopSeconds);
    }
}
