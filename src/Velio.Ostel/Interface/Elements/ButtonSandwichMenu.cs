/*
 * The button's click toggles the content by its IsShown state, while OnUpdate watches for pointer
 * releases that should close it. CacheComponents must run before OnEnable, which puts the content
 * off screen each time the component is enabled.
 */
using Velio.Transitions;

namespace Velio.Elements;

/// <summary>A button that opens a small menu, which any click elsewhere closes.</summary>
public sealed class ButtonSandwichMenu : Component, ICacheComponent
{
    private const string ContentName = "sandwichMenuContent";

    public Button Button => field ??= Node.Get<Button>();
    public CanvasGroupAlphaTransition SandwichMenuContentTransition { get; private set; } = null!;

    public void CacheComponents() => SandwichMenuContentTransition =
        (Node.DirectChild(ContentName) ?? throw new InvalidOperationException($"{Node.Path} has no child \"{ContentName}\"."))
        .Get<CanvasGroupAlphaTransition>();

    public void ToggleSandwichMenu()
    {
        if (SandwichMenuContentTransition.IsShown)
            SandwichMenuContentTransition.TransitionOut();
        else
            SandwichMenuContentTransition.TransitionIn();
    }

    protected override void OnCreate() => Button.Clicked += ToggleSandwichMenu;

    protected override void OnEnable() => SandwichMenuContentTransition.ForceOffScreen();

    protected override void OnUpdate()
    {
        // A release while the button is selected is left to ToggleSandwichMenu, so that this line
        // does not close the menu the click is about to toggle.
        if (Pointer.Current.WasReleasedThisFrame && !Button.IsSelected)
            SandwichMenuContentTransition.TransitionOut();
    }
}
