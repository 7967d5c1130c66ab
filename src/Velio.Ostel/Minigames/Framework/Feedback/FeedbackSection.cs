using Velio.Transitions;

namespace Velio.Popup.Feedback;

/// <summary>A section of the popup that is simply there or not: its transitions only switch its object.</summary>
public abstract class FeedbackSection : Component, IInterfaceTransition
{
    public void TransitionIn() => Node.SetActive(true);

    public void TransitionOut() => Node.SetActive(false);

    public void ForceOffScreen() => Node.SetActive(false);

    public void ForceOnScreen() => Node.SetActive(true);
}
