/*
 * Builds the node tree of the levels screen and the template of its level buttons. Build creates
 * the trail and both neighbour buttons first, because LevelsScreen needs them as properties, and
 * then places the same nodes on the screen. The list adds its buttons to the trail, which
 * LevelsScreen later finds on the list's root to lay the path. Several node names are looked up by
 * other classes and must stay in step with them.
 */
using Velio.Interface.Lists;
using Velio.RegionMap.Data;
using Velio.Theme;
using static Velio.RegionMap.MapKit;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>A sector's levels as tokens on a winding path, with the sector's caption and its neighbours below.</summary>
public static class LevelsLayout
{
    /// <summary>
    /// Height of a token within its button. The path group uses it too, which keeps the path level
    /// with the tokens; the other parts of a button are placed relative to it.
    /// </summary>
    private const float TokenY = 20;
    /// <summary>
    /// The arrow disc reaches 100 + 48 = 148 from the middle of its button, 43 beyond the half
    /// width of 105. The extra 44 keeps it inside the screen margin.
    /// </summary>
    private const float NeighbourInset = ScreenMargin + 44;
    /// <summary>
    /// Centres a button 150 high on the sector panel, 200 high, which stands at the screen margin:
    /// (200 - 150) / 2 = 25.
    /// </summary>
    private const float NeighbourY = ScreenMargin + 25;

    public static Node Build()
    {
        // With a rise of 62 up and down, buttons 410 high span 410 + 124 = 534 of the strip's 760.
        var content = Trail("Content", rise: 62).Padded(new Insets(60, 0));
        var previous = Neighbour("PrevSectorButton", "back", side: -1).Pin(Anchor.BottomLeft, NeighbourInset, NeighbourY);
        var next = Neighbour("NextSectorButton", "next", side: 1).Pin(Anchor.BottomRight, -NeighbourInset, NeighbourY);
        // Both picture functions take a sector's id. The backdrop belongs to a region, so the
        // region containing the sector is looked up first.
        var screen = new LevelsScreen
        {
            ListControllerConfig = new ListControllerConfig(LevelButton, content),
            PrevRegionBtn = previous.Get<Button>(),
            NextRegionBtn = next.Get<Button>(),
            BGSpritesPerRegion = sectorId =>
                MapPictures.RegionBackdrop(MapContent.Current.RegionCollection.GetRegionContainingSector(sectorId).Id),
            RegionIcons = MapPictures.Sector,
        };
        return ScreenRoot(screen,
            RegionBackdrop("BG"),
            Strip("Scroll View", content, height: 760, y: 20),
            Panel("SectorPanel", 1240, 200).Pin(Anchor.Bottom, 0, ScreenMargin)
                .Holding(Caption().Fill(new Insets(30, 14, 26, 30))),
            previous,
            next,
            TopBar());
    }

    /// <summary>A <see cref="LevelTrail"/>, to which the level buttons are added.</summary>
    public static Node Trail(string name, float rise) =>
        Group(name, Group("Path").At(0, TokenY).OutsideLayout().As(out var path))
            .With(new LevelTrail { Rise = rise, Path = path });

    /// <summary>
    /// Name and description both start 204 from the left, 24 past the snapshot. The name gets there
    /// by a band with margins of 102, moved 102 to the right, so it still ends at the right edge.
    /// </summary>
    public static Node Caption() => Group("Caption",
        Snapshot("Snapshot", 180, 128).Pin(Anchor.Left),
        Label("SectorName", null, TypeSize.Button, Palette.Forest, bold: true).OneLine().AlignText(Anchor.Left)
            .Band(Anchor.Top, 58, sideMargin: 102).At(102, -2),
        Label("SectorDescription", null, TypeSize.Small).AlignText(Anchor.Left).Fill(new Insets(204, 56, 0, 0))
            .Configure<Text>(text => text.IsBalanced = true)
    ).With(new SectorCaption());

    /// <summary>
    /// LevelMapComponent finds most parts by name, but gets the marker of the spot-the-errors
    /// levels as a node. The plate, the widest card here at 316, must stay below LevelTrail.Pitch
    /// of 340, or neighbouring names would overlap.
    /// </summary>
    public static Node LevelButton() => Group("Level",
        Art("Glow", "map/glow", 380, 380).At(0, TokenY),
        Art("Token", null, 236, 244).At(0, TokenY - 6),
        Art("LevelIcon", null, 150, 150).At(0, TokenY + 6),
        Art("SeteErrosMarker", "ui/sparkle", 72, 72).At(-92, TokenY + 92).As(out var seteErrosMarker),
        Group("Stars", Star(-76, 0), Star(0, 24), Star(76, 0)).At(0, TokenY + 124).With(new StarController()),
        Card("Plate", 316, 120, Palette.Paper, radius: 30).At(0, TokenY - 170).Holding(
            Label("LevelName", null, TypeSize.Small, bold: true).Fill(new Insets(16, 6, 16, 12))),
        Group("Number", Lettering("LevelNumber", size: TypeSize.Small).OneLine().Fill(new Insets(6, 0, 6, 2)))
            .Sized(72).At(-98, TokenY - 66).With(Outlined(Palette.Forest, Box.Round, width: 4)),
        Art("btnImg_blocked", "ui/lock", 88, 88).At(94, TokenY - 60),
        Art("btnImg_complete", "ui/badge_success", 84, 84).At(96, TokenY - 64),
        Hand(88, TokenY + 6, 120)
    ).Sized(300, 410).Pressable().With(new LevelMapComponent { LevelIs7ErrosMarker = seteErrosMarker });

    /// <summary>
    /// Both pictures have the same size and place, so the filled star covers the empty one exactly.
    /// </summary>
    private static Node Star(float x, float y) =>
        Group("Star", Art("star_empty", "ui/star_empty", 80, 80), Art("star_filled", "ui/star", 80, 80))
            .At(x, y).With(new StarComponent());

    /// <summary>
    /// The side, -1 or 1, puts the arrow on the left or right edge of the snapshot. The arrow's
    /// name also completes the hint's key: "back" gives levels_screen_back_sector.
    /// </summary>
    private static Node Neighbour(string name, string arrow, int side) => Snapshot(name, 210, 150).Holding(
        Group("Arrow", Icon(arrow, 50)).Sized(96).At(side * 100, 0).With(Outlined(Palette.Sun, Box.Round), new HitArea()),
        Hand(0, 30, 116)
    ).Pressable().Hint($"levels_screen_{arrow}_sector");
}
