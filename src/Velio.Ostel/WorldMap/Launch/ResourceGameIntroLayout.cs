using Velio.Navigation;
using Velio.Screens.Settings;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The window before a resource game, at the fair.</summary>
public static class ResourceGameIntroLayout
{
    /// <param name="pictures">The picture of each resource game that the build has.</param>
    public static Node Build(params List<GameNameBgPair> pictures) => Layer(Routes.ResourceGameIntro,
        Layer("BG",
            Backdrop("backgrounds/fair"),
            SafeArea(Panel("windowBG", 1120, 700).At(0, -50).With(new Image()).SlidesFrom(Edge.Bottom).WithScreen().Holding(
                Ribbon("home_screen_games", 760, "gameTitleText"),
                Group("StandIn",
                    Art("Glow", "map/glow", 480, 480).Tinted(Palette.Sun).At(0, 50),
                    Art("Capi", "cast/capybara_cheer", 338, 416).At(0, 56),
                    Art("Coin", "ui/coin", 150, 150).At(-320, 70),
                    Art("Energy", "ui/energy", 150, 150).At(320, 70)),
                PillButton("TutorialBtn", "launch_tutorial", Tone.Water, icon: "help").At(-240, -230)
                    .With(new MinigameTutorialButton()),
                PillButton("PlayBtn", "launch_play", icon: "play").At(240, -230)),
                BackButton("ExitBtn").GoesBack())
        ).Fades().WithScreen()
    ).With(new CanvasGroup(), new ResourceGameIntroScreen { IntroBgsForEachGame = pictures });
}
