/*
 * Lays out the region screen: a backdrop, one MapPlace for each clearing, and the shared top bar
 * with its title key. InformationPanel builds a separate panel, whose node names are the ones that
 * RegionInformation looks up.
 */
using Velio.Theme;
using static Velio.RegionMap.MapKit;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The valley, with a region on each of its clearings.</summary>
public static class RegionLayout
{
    /// <summary>
    /// The order matters: the index gives a place its name and picture, so (0, 70) becomes Region2
    /// with map/region_2, and RegionScreen pairs its buttons with the regions by position. A
    /// further clearing needs a picture of the next number.
    /// </summary>
    private static readonly Vector2[] Clearings = [new(-600, -110), new(0, 70), new(600, -110)];

    public static Node Build() => ScreenRoot(new RegionScreen(),
        Backdrop("backgrounds/regions"),
        Layer("Places", Clearings.Select((clearing, index) =>
            Place($"Region{index + 1}", $"map/region_{index + 1}", new Vector2(480, 440), plateY: -245, new RegionMapComponent())
                .At(clearing.X, clearing.Y))),
        TopBar("regions_screen_title"));

    /// <summary>A <see cref="RegionInformation"/> panel.</summary>
    public static Node InformationPanel() => Panel("RegionInformation", 760, 440).SlidesFrom(Edge.Bottom).Holding(
        Art("LockedContainer", "ui/lock", 180, 180).At(0, 70),
        Layer("UnlockedContainer",
            Heading("RegionName").At(0, 150),
            Art("Star", "ui/star", 72, 72).At(-280, 70),
            Body("StarAmountText").Sized(160, 56).At(-160, 70),
            Body("PercentAmountText").Sized(160, 56).At(240, 70),
            ProgressBar("ProgressSlider", 620)),
        PillButton("PlayButton", "map_enter").Clicks().At(0, -110)
    ).With(new RegionInformation());
}
