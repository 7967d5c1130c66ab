using Velio.Interface.Lists;
using Velio.Theme;
using static Velio.RegionMap.MapKit;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>A region's scenery with a postcard for each sector, over a vine that flowers as levels are won.</summary>
public static class SectorsLayout
{
    /// <summary>How far the first postcard stands in from the start of the strip.</summary>
    public const float StripMargin = 100;

    /// <summary>From the start of one postcard to that of the next.</summary>
    public const float EntrySpacing = EntryWidth + EntryGap;

    private const float EntryWidth = 640;
    private const float EntryGap = 110;

    /// <summary>
    /// How much of the vine is in flower: all of it, a garland rather than a gauge. A vine short of full would open the
    /// strip near the last sector played, but it would look like progress that the player has not made.
    /// </summary>
    private const float TrailFill = 1;

    private static readonly string[] UnusedObjects =
        ["prevRegionButton", "nextRegionButton", "showStoryButton", "NextRegionIsRelevantMarker", "PrevRegionIsRelevantMarker"];

    public static Node Build()
    {
        var content = Group("Content").Row(gap: EntryGap).Padded(new Insets(StripMargin, 0));
        return ScreenRoot(new SectorsScreen { ListControllerConfig = new ListControllerConfig(SectorButton, content) },
            RegionBackdrop("Background-colored"),
            Strip("SectorsScrollView", content, height: 740, y: 0),
            Group("Trail",
                Art("sectorsFillTrail", "map/vine_bare", 760, 88),
                Art("sectorsFillTrail_color", "map/vine", 760, 88).Configure<Image>(image => image.FillAmount = TrailFill)
            ).Sized(820, ButtonHeight).Pin(Anchor.Bottom, 0, ScreenMargin + 4).With(Outlined(Palette.Paper, Box.Round)),
            PillButton("LevelsMapButton", "sectors_screen_levels_map", Tone.Water, 460, "map").Clicks()
                .Pin(Anchor.BottomRight, -ScreenMargin, ScreenMargin),
            Group("Unused", UnusedObjects.Select(name => Group(name))).Hidden(),
            TopBar());
    }

    public static Node SectorButton() => Group("Sector",
        Panel("SectorButton", EntryWidth, 590).Pressable().Holding(
            Snapshot("Snapshot", 580, 420).Pin(Anchor.Top, 0, -30),
            Heading("SectorName").OneLine().Band(Anchor.Bottom, 76, 34, sideMargin: 30),
            Group("KindIcons",
                Badge("SectorIsMultiLevelIcon", "map", 220).Holding(
                    Lettering("LevelCount", size: TypeSize.Button).Sized(110, 64).Pin(Anchor.Right, -18, 1)),
                Badge("SectorPlayIcon", "play"),
                Badge("SectorIsContextIcon", "book"),
                Badge("SectorIsVideoIcon", "video"),
                Badge("SectorIsSurveyIcon", "chat")
            ).Pin(Anchor.BottomLeft, 56, 152),
            Art("SectorLockedPadlock", "ui/lock", 180, 180).At(0, 56),
            Art("SectorFullyCompleteIcon", "ui/badge_success", 136, 136).Pin(Anchor.TopRight, 30, 30),
            Art("SectorPartiallyCompleteIcon", "ui/star", 136, 136).Pin(Anchor.TopRight, 30, 30),
            Hand(200, -20, 150))
    ).Sized(EntryWidth, 590).With(new SectorMapComponent());

    private static Node Badge(string name, string icon, float width = 88) =>
        Group(name, Icon(icon, 52, Color.White).Pin(Anchor.Left, width > 88 ? 28 : 18))
            .Sized(width, 88).Pin(Anchor.Left).With(Outlined(Palette.Forest, Box.Round, width: 4));
}
