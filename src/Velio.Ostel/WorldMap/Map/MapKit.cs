/*
 * Builds the node trees from which the map's layouts are put together, and keeps no state between
 * calls. TopBar joins Player, Counters and a Counter for each figure with the title band and the
 * corner buttons, while Place gives a picture its plate, marks, Bubble and Hand. Labels and
 * pictures given null here are empty until a component fills them at run time. The node names are
 * the link to those components: MapPlace, MapScreen and NextStop look their parts up by name, so a
 * name must change on both sides at once.
 */
using Velio.Navigation;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The pieces that the layouts of the map share.</summary>
internal static class MapKit
{
    public const string Sea = "backgrounds/home_map";

    /// <summary>
    /// The height of the line on which the header's parts are centred, negative because it is
    /// measured down from the top edge. It matches the middle of the title band, which starts at
    /// -ScreenMargin and is ButtonHeight tall. A part pinned by its top edge adds half its own
    /// height to this, as Player does with 62 for its 124.
    /// </summary>
    private const float HeaderMiddle = -(ScreenMargin + ButtonHeight / 2);
    private const float ChipHeight = 84;

    /// <summary>The header, the title and the corner buttons. A screen without a title key writes its own title.</summary>
    public static Node TopBar(string? titleKey = null, bool hasBack = true) => Layer("TopBar",
        Layer("mapHeader",
            Player(hasBack ? ScreenMargin + ButtonHeight + 20 : ScreenMargin),
            Counters(
                Counter("starCounterText", "ui/star", "map_hint_stars", 136),
                Counter("trophyCounterText", "ui/points", "map_hint_points", 136),
                Counter("resCounterTxt", "ui/energy", "map_hint_energy", 168))
        ).With(new MapHeader()),
        TitleBand("NameContainer", null, TypeSize.Heading).Sized(540, ButtonHeight).Pin(Anchor.Top, 0, -ScreenMargin)
            .With(new RegionTitle { NoneSelectedKey = titleKey }),
        CornerButton("SettingsButton", "settings").Opens(Routes.Settings)
    ).Holding(hasBack ? [BackButton().Clicks().Holding(Hand(14, -30))] : []);

    /// <summary>A region's backdrop, raised so that the buttons stand on its calm ground, and hazy behind them.</summary>
    public static Node RegionBackdrop(string name) => Backdrop(null, name).Fill(new Insets(0, -300, 0, 0))
        .Holding(Shape("Haze", Palette.Paper.WithAlpha(0.36f)).Fill());

    /// <summary>The <see cref="NextStop"/> hand, with its fingertip on a point.</summary>
    public static Node Hand(float x, float y, float size = 132) => Group(NextStop.MarkerName,
        Group("Hand", Art("Picture", "ui/hand", size, size).At(0.09f * size, -0.44f * size)).As(out var hand)
    ).At(x, y).With(new NextStop { Hand = hand }).Hidden();

    /// <summary>A <see cref="MapPlace"/>: a picture with its name on a plate, its marks and its bubble.</summary>
    public static Node Place(string name, string picture, Vector2 size, float plateY, MapPlace place)
    {
        // The badges are placed from this width, not from the picture's, so they stay on the ends
        // of the plate for a picture of another size: the sparkle at -430 / 2 + 6 = -209 and the
        // success badge at 430 / 2 - 4 = 211.
        const float plateWidth = 430;
        // MapPlace.CacheComponents finds the plate text, the three marks, the bubble and the hand
        // by the names used here, and takes its Button from this same node, so the place must stay
        // Pressable. The marks and the hand start hidden, and MapPlace.Show decides which of them
        // appear. The hand hangs off the plate: with a width of 480 and a plateY of -245 its
        // fingertip is at about (130, -45).
        return Art(name, picture, size.X, size.Y).Holding(
            Card("Plate", plateWidth, 96, Palette.Paper, radius: 40).At(0, plateY).With(new HitArea()).Holding(
                Label("PlateText", null, TypeSize.Button, bold: true).OneLine().Fill(new Insets(44, 4, 44, 12))),
            Art("RelevanceIndicator", "ui/sparkle", 96, 96).At(-plateWidth / 2 + 6, plateY + 36).Hidden(),
            Art("RegionCompleteMarker", "ui/badge_success", 104, 104).At(plateWidth / 2 - 4, plateY + 30).Hidden(),
            Art("RegionBlockedPadlock", "ui/lock", 150, 150).At(0, -20).Hidden(),
            Bubble().At(0, 0),
            Hand(0.27f * size.X, plateY + 200, 150)
        ).Pressable().With(place);
    }

    /// <summary>A sector's picture in a white frame; the picture is named "Picture".</summary>
    public static Node Snapshot(string name, float width, float height, string pictureName = "Picture") =>
        Group(name, Layer("Window", Art(pictureName, null, 0, 0).Fill().Covering()).Fill(10).Masked(18))
            .Sized(width, height).With(Outlined(Color.White, 26, width: 4));

    /// <summary>A strip of entries that scrolls sideways when they do not all fit.</summary>
    public static Node Strip(string name, Node content, float height, float y) =>
        Scroller(name, content.With(new AtLeastViewport()), Axis.Horizontal, bar: false).Band(Anchor.Center, height, y);

    /// <summary>
    /// The name bubble, from which MapPlace takes the ScaleTransition that shows and hides it. The
    /// balloon fills the upper 216 of the 256 units of height, which leaves 40 for a tail of 48, so
    /// the two overlap by 8 and no gap shows between them. The pivot is at the bottom so that the
    /// bubble grows out of the tip of its tail.
    /// </summary>
    private static Node Bubble() => Group("preEnterRegionDescriptor",
        Art("Tail", "map/bubble_tail", 72, 48).Pin(Anchor.Bottom),
        Card("Balloon", 440, 216, Palette.Paper, radius: 44).Pin(Anchor.Top).With(new HitArea()).Holding(
            Heading("RegionName").OneLine().Band(Anchor.Top, 70, -14, sideMargin: 24),
            Group("Go",
                Icon("play", 46, Color.White).Pin(Anchor.Left, 28),
                Lettering("Label", "map_enter", TypeSize.Body).OneLine().Fill(new Insets(80, 0, 26, 2))
            ).Sized(320, 88).Pin(Anchor.Bottom, 0, 32).With(Outlined(Palette.Leaf, Box.Round)))
    ).Sized(440, 256).PivotAt(Anchor.Bottom).Pops();

    /// <summary>
    /// The tag is 350 wide and pinned right in a group of 414, so it begins at 64 and runs under
    /// the portrait, which reaches to 124. The text inset of 68 starts the name at 132, 8 clear of
    /// the portrait. A change to one of these widths needs the inset worked out again.
    /// </summary>
    private static Node Player(float x) => Group("ProfileButton",
        Group("NameTag",
            Label("playerNameText", null, TypeSize.Small, bold: true).OneLine().Fill(new Insets(68, 0, 18, 2)),
            Shape("progressBarFill", Palette.Leaf).Hidden()
        ).Sized(350, ChipHeight).Pin(Anchor.Right).With(Outlined(Palette.Paper, Box.Round, width: 4)),
        AvatarPortrait("ProfilePic", 124).Pin(Anchor.Left)
    ).Sized(414, 124).Pin(Anchor.TopLeft, x, HeaderMiddle + 62).Pressable().Opens(Routes.Profile);

    /// <summary>
    /// The offset from the right edge leaves room for the settings button, its margin and a gap of
    /// 20, just as TopBar moves the player aside for the back button. The row takes its width from
    /// its counters, so a counter can be added without a new size here.
    /// </summary>
    private static Node Counters(params IEnumerable<Node> counters) => Group("Counters").FitContent().Row(gap: 0, counters)
        .Padded(new Insets(14, 0, 14, 0)).With(Outlined(Palette.Paper, Box.Round, width: 4))
        .Pin(Anchor.TopRight, -(ScreenMargin + ButtonHeight + 20), HeaderMiddle + ChipHeight / 2);

    /// <summary>
    /// The token takes the first 64 units and the text starts at 68. The width is fixed, so a
    /// growing number doesn't push its neighbours along, but it must fit: 136 leaves 66 for the
    /// figure and 168 leaves 98.
    /// </summary>
    private static Node Counter(string textName, string picture, string hintKey, float width) => Group("Counter",
        Art("Token", picture, 64, 64).Pin(Anchor.Left, 0, 1),
        Label(textName, null, TypeSize.Small, bold: true).OneLine().AlignText(Anchor.Left).Fill(new Insets(68, 0, 2, 2))
    ).Sized(width, ChipHeight).With(new HitArea()).Hint(hintKey);
}
