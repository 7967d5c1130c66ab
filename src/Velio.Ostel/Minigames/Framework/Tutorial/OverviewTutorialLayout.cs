/*
 * Builds the overview tutorial with its pages already filled and attaches the panel that runs it.
 * Page serves twice: with a key and picture for these pages, and with nulls as the list's factory
 * for blank ones.
 */
using Velio.Interface.Lists;
using Velio.MiniGames.Tutorial;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation;

/// <summary>The overview tutorial: one wide picture and a line of text to a page.</summary>
public static class OverviewTutorialLayout
{
    /// <summary>
    /// Pages are numbered from one, so each number up to this needs its own text key and picture.
    /// </summary>
    private const int Pages = 3;

    /// <summary>
    /// The height holds the picture's 516 and the text band's 106, with 8 to spare.
    /// </summary>
    private static readonly Vector2 PageSize = new(1060, 630);

    /// <summary>
    /// The back button starts disabled; the panel enables it on the last page or during its setup.
    /// </summary>
    public static Node Build() => Layer(Routes.OverviewTutorial,
        Dim("Background").FadesImage(DimAlpha).WithScreen(),
        SafeArea(Panel("PanelContainer", 1400, 860).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            PagedView("OverviewTutScrollSnap", PageSize,
                Enumerable.Range(1, Pages).Select(page => Page($"overview_tutorial_page_{page}", $"stories/navigation_{page}"))
            ).Pin(Anchor.Top, 0, -84).As(out var view),
            Ribbon("overview_tutorial_title", width: 820),
            PillButton("BackButton", "common_go_back", Tone.Sun, icon: "back").Pin(Anchor.Bottom, 0, -52)
                .Configure<Button>(button => button.Interactable = false)))
    ).With(new OverviewTutorialPanel { ListConfig = new ListControllerConfig(() => Page(null, null), view.Find("Content")) });

    private static Node Page(string? key, string? picture) => Group("Page",
        Body("Description", key).Band(Anchor.Bottom, 106, sideMargin: 30),
        Well("Picture", 1020, 516).Pin(Anchor.Top).Masked(radius: 28).Holding(Art("IconImage", picture, 1020, 516).Covering())
    ).Sized(PageSize.X, PageSize.Y).With(new TutorialStep());
}
