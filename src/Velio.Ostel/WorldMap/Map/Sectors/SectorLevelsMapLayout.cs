/*
 * Builds the atlas screen: a backdrop, a snapping scroller with arrows and dots, the info button
 * and the top bar. The page row starts empty; the screen's ListController fills it from the Page
 * template, and each page adds its Sheet only when SectorLevelsContainer.DrawUp asks for it.
 */
using Velio.Interface.Lists;
using Velio.Scroll;
using Velio.Theme;
using static Velio.RegionMap.MapKit;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The region's atlas: paper pages that turn sideways.</summary>
public static class SectorLevelsMapLayout
{
    public static Node Build()
    {
        // Made ahead of the tree because the same node goes to two owners: the list that adds
        // pages to it and the viewport that masks it.
        var pages = Group("Content").Pin(Anchor.Left).FitContent().Row(gap: 0);
        // The arrows are captured while the scroller's children are built, and only then handed to
        // VelioScrollSnap. The hidden star text must stay, since the screen looks it up by name.
        return ScreenRoot(new SectorLevelsMapScreen { ListControllerConfig = new ListControllerConfig(Page, pages) },
            RegionBackdrop("Background"),
            Group("SectorsScrollSnap",
                Layer("Viewport", pages).Masked(),
                IconButton("LeftArrow", "back").At(-190, -444).As<Button>(out var left),
                IconButton("RightArrow", "next").At(190, -444).As<Button>(out var right),
                PageDots().At(0, -444)
            ).Sized(Stage.DesignSize.X, 800).At(0, -8)
                .With(new HitArea(), new VelioScrollSnap { LeftArrowButton = left, RightArrowButton = right }),
            PillButton("regionInfoBtn", "levels_map_region_info", Tone.Water, 460, "info")
                .Pin(Anchor.BottomRight, -ScreenMargin, ScreenMargin),
            Body("sectorStarCounterText").Hidden(),
            TopBar());
    }

    private static Node Page() => Group("Page").With(new SectorLevelsContainer { SheetTemplate = Sheet });

    /// <summary>
    /// DrawUp fills this sheet and hides the buttons that a short page has no level for. The trail
    /// has the same size and offset as the ground, so the levels lie on it. In height, 26 + 128 for
    /// the caption and 510 + 42 for the ground take 706 of the 720, so the caption clears the
    /// ground by 14.
    /// </summary>
    private static Node Sheet() =>
        Panel("Sheet", 1780, 720).At(0, -2).Holding(
            Well("Ground", 1720, 510, radius: 36).Tinted(Palette.Leaf.Lighter(0.55f)).Pin(Anchor.Bottom, 0, 42),
            LevelsLayout.Caption().Sized(1720, 128).Pin(Anchor.Top, 0, -26),
            LevelsLayout.Trail("levels", rise: 34).Sized(1720, 510).Pin(Anchor.Bottom, 0, 42)
                .Holding(Enumerable.Range(0, SectorLevelsContainer.LevelsPerPage).Select(_ => LevelsLayout.LevelButton())));
}
