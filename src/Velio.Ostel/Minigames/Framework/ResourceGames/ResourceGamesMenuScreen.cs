/*
 * Drives the entrance and the back button of the resource game menu. CacheComponents finds the
 * parts by name and has to run before OnCreate, which binds BackButton. The entries navigate on
 * their own, so nothing here knows which games exist.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The menu of the games that are played for coins. Its entries are buttons of its layout.</summary>
public sealed class ResourceGamesMenuScreen() : TransitionScreen(Routes.ResourceGamesMenu), ICacheComponent
{
    public ImageAlphaTransition? BackgroundTransition { get; private set; }
    public MovementTransition? ContainerTransition { get; private set; }
    public Button BackButton { get; private set; } = null!;

    /// <summary>The fade of the whole screen.</summary>
    public CanvasGroupAlphaTransition? CanvasGroupAlphaTransition { get; private set; }

    /// <summary>
    /// A part that was not found is null, and OfType drops it, so the remaining transitions still
    /// run.
    /// </summary>
    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { BackgroundTransition, ContainerTransition, CanvasGroupAlphaTransition }
            .OfType<IInterfaceTransition>();

    public void CacheComponents()
    {
        var parts = Node.FindParts("Background", "PanelContainer", "BackButton");
        BackgroundTransition = parts.Get<ImageAlphaTransition>("Background");
        ContainerTransition = parts.Get<MovementTransition>("PanelContainer");
        BackButton = parts.Get<Button>("BackButton");
        // This fade is looked up on the screen's own node, not among the named parts, and may be
        // absent.
        CanvasGroupAlphaTransition = Node.TryGet<CanvasGroupAlphaTransition>();
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
    }

    protected override void OnCreate()
    {
        // Leaving makes the same woosh as TransitionIn does on entering.
        BackButton.SetListener(() =>
        {
            NavigationController.GoBack();
            SoundEffectHelper.InterfaceWoosh();
        });
        base.OnCreate();
    }
}
