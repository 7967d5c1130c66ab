/*
 * Builds the node tree for IntroductionScreen, whose CacheComponents looks up "Description",
 * "StarContainer", "TutorialButton" and "PlayButton" by these names, so a rename must be made in
 * both places.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The controls of the introduction, which forwards before they are ever seen.</summary>
public static class IntroductionLayout
{
    public static Node Build() => ScreenRoot(new IntroductionScreen(),
        Panel("Window", 1100, 560).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Ribbon(null),
            Body("Description").Sized(960, 220).At(0, 80),
            Group("StarContainer").With(new StarController()),
            PillButton("TutorialButton", "launch_tutorial", Tone.Water, icon: "help").At(-240, -170),
            PillButton("PlayButton", "launch_play", icon: "play").At(240, -170)),
        BackButton());
}
