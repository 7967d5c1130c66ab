/*
 * Turns a press into navigation to the introduction route, with the three Target values as its
 * JSON props; they are read when the button is pressed, not when the listener is set.
 */
using Velio.Navigation;
using Velio.RegionMap;

namespace Velio.Screens.Settings;

/// <summary>Opens the introduction of a resource game.</summary>
public sealed class GoToResourceGameButton : RouterButton
{
    public required string TargetGameScreen { get; init; }
    public required string TargetGameTitle { get; init; }
    public required string TargetGameTutorialResource { get; init; }

    protected override void OnCreate() => Button.SetListener(() => Router.NavigateTo(Routes.ResourceGameIntro,
        Json.Write(new ResourceGameIntroData(TargetGameScreen, TargetGameTitle, TargetGameTutorialResource))));
}
