/*
 * Clicks on ButtonElement are forwarded to the OnButtonClick delegate, which is read at each
 * click, so a handler assigned later still takes effect and an unset one does nothing. Movement is
 * left to MovementTransitions.
 */
using Velio.Transitions;

namespace Velio.Elements;

/// <summary>A round button that moves on and off screen.</summary>
public sealed class ButtonCircle : Component
{
    public required MovementTransition MovementTransitions { get; init; }
    public required Button ButtonElement { get; init; }
    public bool UseActivityIndicator { get; init; }
    public ActivityIndicator? ActivityIndicator { get; init; }
    public Image? IconImage { get; init; }
    public Action? OnButtonClick { get; set; }

    public void OnPointerClick() => OnButtonClick?.Invoke();

    public void TransitionIn() => MovementTransitions.TransitionIn();

    public void TransitionOut() => MovementTransitions.TransitionOut();

    public void ForceOffScreen() => MovementTransitions.ForceOffScreen();

    protected override void OnCreate() => ButtonElement.Clicked += OnPointerClick;
}
