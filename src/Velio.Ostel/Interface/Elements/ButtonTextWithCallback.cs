/*
 * A click sets PerformingOperation, swaps the label for the spinner and raises OnButtonClick;
 * further clicks are ignored until the flag is cleared. Whoever handles the click must call
 * InformOperationComplete or AllowClick to bring the label back.
 */
using Velio.Helper;
using Velio.Transitions;

namespace Velio.Elements;

/// <summary>The button of a form: a click turns its label into a spinner and blocks it until the operation is over.</summary>
public sealed class ButtonTextWithCallback : ButtonBase, ICacheComponent
{
    public ActivityIndicator ActivityIndicator { get; private set; } = null!;
    public InterfaceTextAlphaTransition TextAlphaTransition { get; private set; } = null!;
    public bool PerformingOperation { get; private set; }

    public void CacheComponents()
    {
        var parts = Node.FindParts("TextWithAlphaTransition", "ActivityIndicator");
        TextAlphaTransition = parts.Get<InterfaceTextAlphaTransition>("TextWithAlphaTransition");
        ActivityIndicator = parts.Get<ActivityIndicator>("ActivityIndicator");
    }

    public override void OnPointerClick()
    {
        if (PerformingOperation)
            return;
        // The operation starts before the event is raised, so a handler that finishes at once
        // finds the flag set and can reset it. In the other order its InformOperationComplete
        // would be ignored and the spinner would stay.
        StartOperation();
        TriggerButtonClickEvent();
    }

    public void StartOperation()
    {
        PerformingOperation = true;
        ShowSpinner();
    }

    public void InformOperationComplete()
    {
        if (PerformingOperation)
            BecomeIdle();
    }

    public void AllowClick()
    {
        BecomeIdle();
        Button.Interactable = true;
    }

    /// <summary>
    /// PerformingOperation is left alone here, so InformOperationComplete cannot make the button
    /// interactable again; AllowClick does.
    /// </summary>
    public void ForceToSpin()
    {
        ShowSpinner();
        Button.Interactable = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An operation begun before creation keeps its spinner.
        if (PerformingOperation)
            return;
        ActivityIndicator.ForceDisable();
        TextAlphaTransition.ForceOnScreen();
    }

    private void ShowSpinner()
    {
        ActivityIndicator.Enable();
        TextAlphaTransition.TransitionOut();
    }

    private void BecomeIdle()
    {
        PerformingOperation = false;
        ActivityIndicator.Disable();
        TextAlphaTransition.TransitionIn();
    }
}
