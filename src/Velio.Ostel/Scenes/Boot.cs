using Velio.Authentication;
using Velio.Navigation;
using Velio.Theme;
using Velio.UI;
using static Velio.Theme.Kit;

namespace Velio.Scenes;

/// <summary>Starts the game in the current host, which has been given its devices and settings.</summary>
public static class Boot
{
    public static void Start()
    {
        GameHost.Current.Provide<SceneCatalog>(SceneTable.Find);
        Stage.Current.Show("Boot", [new Node("SafeArea").With(new SafeAreaDetection()), Router()]);
        Stage.Current.Keep(new Node("Focus").With(new TabBehaviour()));
        Stage.Current.Keep(TooltipBubble(), Overlays.Tooltip);
        ShowLaunchPicture();
        AudioService.PlayPlaylist(SignOut.ThemePlaylist);
    }

    /// <summary>The router, with the curtain that hides a scene load and keeps the pointer from it.</summary>
    public static Node Router() => Layer("Navigation",
        Shape("Foreground", Palette.Dusk).Fill().With(new HitArea()).FadesImage(seconds: Pace.Quick)
    ).With(new NavigationController(), new SessionExpiryPrompt());

    /// <summary>The first scene loads behind its own scenery, so that the game does not open on a dark curtain.</summary>
    private static void ShowLaunchPicture()
    {
        var picture = Stage.Current.Keep(Backdrop(SceneTable.AuthScenery, "LaunchPicture"), Overlays.LaunchPicture);
        var curtain = NavigationController.Find().ForegroundTransition;
        picture.Get<Image>().CatchesPointer = false;
        curtain.OnTransitionOutComplete += FadeAway;

        void FadeAway()
        {
            curtain.OnTransitionOutComplete -= FadeAway;
            picture.Get<Image>().TweenAlpha(0, Pace.Fade).OnComplete(picture.Destroy);
        }
    }
}
