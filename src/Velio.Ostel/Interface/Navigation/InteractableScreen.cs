/*
 * Each override runs the base step first and then sets Interactable on the node's CanvasGroup,
 * which must exist: true for both ways onto the screen, false for both ways off. The switch
 * follows the call itself, not a completion event.
 */
namespace Velio.Navigation;

/// <summary>A screen whose controls work only between its arrival and its departure.</summary>
public abstract class InteractableScreen(string screenName) : TransitionScreen(screenName)
{
    public override void TransitionIn()
    {
        base.TransitionIn();
        SetInteractable(true);
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        SetInteractable(false);
    }

    public override void ForceOffScreen()
    {
        base.ForceOffScreen();
        SetInteractable(false);
    }

    public override void ForceOnScreen()
    {
        base.ForceOnScreen();
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable) => Node.Get<CanvasGroup>().Interactable = interactable;
}
