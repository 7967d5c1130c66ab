/*
 * Builds the tutorial screen with an empty row, for which the list controller makes pages through
 * Page. The back button has no text key, as the panel's opener supplies the label.
 */
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.Tutorial;

/// <summary>The tutorial: its pages side by side like a comic strip, which scrolls when there are more than three.</summary>
public static class TutorialLayout
{
    /// <summary>
    /// The viewport shows three pages and two gaps: 3 * 520 + 2 * 36 = 1632, within the panel's
    /// 1740. The gap of 36 is also written in the row, and both must change together.
    /// </summary>
    private const float PageWidth = 520;
    private const float PageHeight = 640;

    public static Node Build() => Layer(Routes.Tutorial,
        Dim("Background").FadesImage(DimAlpha).WithScreen(),
        SafeArea(Panel("PanelContainer", 1740, 820).At(0, -30).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Group("Viewport",
                Group("Pages").Sized(0, PageHeight).Pin(Anchor.Left).FitWidth().Row(gap: 36).As(out var pages)
            ).Sized(3 * PageWidth + 2 * 36, PageHeight).At(0, 8).Masked()
                .With(new HitArea(), new ScrollView { Content = pages, Axis = Axis.Horizontal }),
            Ribbon("tutorial_title"),
            PillButton("BackButton", null, Tone.Sun, icon: "back").Pin(Anchor.Bottom, 0, -52)))
    ).With(new TutorialPanel { ListConfig = new ListControllerConfig(Page, pages) });

    /// <summary>
    /// The picture ends 20 + 360 = 380 below the top edge, and the text starts at 388.
    /// </summary>
    private static Node Page() => Card("Page", PageWidth, PageHeight).Holding(
        Label("Description", null, TypeSize.Small).Fill(new Insets(22, 388, 22, 22)),
        Well("Picture", 480, 360).Pin(Anchor.Top, 0, -20).Masked(radius: 18).Holding(Art("IconImage", null, 480, 360))
    ).With(new TutorialStep());
}
