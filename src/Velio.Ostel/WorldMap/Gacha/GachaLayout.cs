/*
 * Builds the node tree of the stall screen: the booth with its buy button on the left, the
 * collection on the right, and over both an overlay with the box that shows an award. Build joins
 * the pieces made by the private methods, and GachaScreen then finds its parts by name, so a node
 * renamed here must be renamed in that screen's lists too. Texts and pictures given as null stay
 * blank until GachaScreen fills them. The transitions which the screen drives hang on the nodes
 * given Fades or Pops here.
 */
using Velio.Interface.Lists;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Gacha;

/// <summary>Dona Flora's stall at the fair, the shelves of the collection, and the box in which a gift opens.</summary>
public static class GachaLayout
{
    /// <summary>
    /// Shared by the gift layer, the mask of its stage and the flash, so that rays and white light
    /// end at the same rounded corners.
    /// </summary>
    private const float BoxRadius = 43;

    /// <summary>
    /// Four columns take 4 x 236 = 944. The cabinet leaves 1050 - 36 - 36 = 978, less 17 on the
    /// left of the scroller, so 17 remain on the right and the grid looks centred. A wider cell
    /// upsets this sum.
    /// </summary>
    private static readonly Vector2 CellSize = new(236, 232);
    private static readonly Color Wood = Color.Hex(0x7C4A2B);
    private static readonly Color Twilight = Color.Hex(0x4B3591);

    public static Node Build()
    {
        // Made before the tree because two places need the same node: the list controller fills it
        // with cells, and the scroller in Collection shows it.
        var cells = Group("GachaCollectionContainer").Grid(4, CellSize, Vector2.Zero).Padded(new Insets(0, 6, 0, 0));
        return ScreenRoot(new GachaScreen { CollectionListConfig = new ListControllerConfig(Cell, cells) },
            Backdrop("backgrounds/fair"),
            Layer("Container",
                Stall().At(-545, -60),
                Collection(cells).At(400, -84),
                Purse().Pin(Anchor.TopRight, -ScreenMargin - 140, -ScreenMargin - 12),
                CornerButton("GachaTutorialButton", "help").Clicks(),
                BackButton().GoesBack()
            ).With(new CanvasGroup()).SlidesFrom(Edge.Bottom).WithScreen(),
            Dim("GachaItemViewOverlay").Fades().Holding(Panel("ItemViewBox", 1400, 800).Pops().Holding(Details(), Gift())));
    }

    /// <summary>
    /// The label's right inset of 116 clears the coin, which takes 80 + 28 = 108 from that edge.
    /// </summary>
    private static Node Stall() => Group("Stall",
        Art("Booth", "gacha/stall", 780, 920),
        Art("Flora", "cast/gardener", 416, 512).At(-172, -70),
        Art("Counter", "gacha/counter", 780, 920),
        Card("Greeting", 340, 190).At(186, 96).Holding(
            Art("Tail", "gacha/bubble_tail", 40, 44).Pin(Anchor.Left, -33, -44),
            Label("GreetingText", null, TypeSize.Small).Fill(new Insets(16, 8, 16, 16))),
        ChunkyButton("BuyNewAwardButton", Tone.Leaf, 600, 128,
            Label("BuyNewAwardButtonText", null, TypeSize.Heading, bold: true).OneLine().Fill(new Insets(36, 0, 116, 0)),
            Art("Coin", "ui/coin", 80, 80).Pin(Anchor.Right, -28)).Clicks().At(0, -345));

    /// <summary>
    /// The coin juts 28 out of the card and reaches 112 - 28 = 84 into it, so the number starts at
    /// 88.
    /// </summary>
    private static Node Purse() => Card("Purse", 250, 92, Palette.Paper, radius: 46).Holding(
        Art("Coin", "ui/coin", 112, 112).Pin(Anchor.Left, -28, 2),
        Label("coinsCounterText", null, TypeSize.Heading, bold: true).OneLine().Fill(new Insets(88, 0, 24, 8)));

    private static Node Collection(Node cells) => Panel("Collection", 1050, 830).Holding(
        Shape("Cabinet", Wood, 24).Fill(new Insets(36, 72, 36, 46)).Holding(
            Scroller("Scroll", cells).Fill(new Insets(17, 4, 0, 4)),
            Well("NoAwards", 0, 0, radius: 24).Fill().Holding(EmptyState("Nothing", "gacha_screen_empty"))),
        Ribbon("gacha_screen_collection", 600),
        Card("Count", 220, 80, Palette.Sun, radius: 40).Pin(Anchor.Bottom, 0, -26).Holding(
            Label("gachaProgressCounterText", null, TypeSize.Button, bold: true).OneLine().Fill(new Insets(16, 0, 16, 8))));

    /// <summary>
    /// The list controller calls this for its cells. Only the award group answers a press, while
    /// the plank stays still. The mystery picture set here is what GachaCollectionListObject keeps
    /// as its locked icon.
    /// </summary>
    private static Node Cell() => Group("GachaCell",
        Art("Plank", "gacha/plank", 240, 34).Pin(Anchor.Bottom),
        Group("Award",
            Art("GachaCollectionEntryObtainedBorder", "gacha/rosette", 212, 212),
            Art("GachaCollectionEntryIcon", "gacha/mystery", 180, 180)).At(0, 12).As(out var award)
    ).With(new HitArea(), new Button(), new PressLook { Target = award }, new FocusRing(28), new GachaCollectionListObject())
        .Clicks();

    /// <summary>
    /// The description's column is what the scroller moves, and ShowAwardInfo resets it as the
    /// parent of the text; a node put between the two would break that.
    /// </summary>
    private static Node Details() => Layer("itemViewBox_contentLayout",
        Shape("Showcase", Twilight, 28).Sized(640, 722).At(-348, 7).Masked(28).Holding(
            Art("Glow", "gacha/glow", 640, 722),
            Layer("itemViewBox_giftOpenBg",
                Art("Rays", "ui/rays", 1024, 1024).Tinted(Palette.Sun).At(0, 50),
                Layer("Confetti").With(new ConfettiShower()),
                Art("OpenGift", "gacha/gift_open", 620, 250).At(0, -240)),
            Art("ItemViewBox_itemImg", null, 480, 480).At(0, 50)),
        Art("itemViewBox_gotNewItemSticker", "gacha/sticker", 240, 240).At(-630, 320).Rotated(14).Holding(
            Lettering("Text", "gacha_screen_new_item", TypeSize.Heading).OneLine().Sized(190, 70)),
        Label("ItemViewBox_title", null, TypeSize.Title, Palette.Forest, bold: true).Sized(640, 160).At(330, 270),
        Art("Sprig", "ui/sprig", 64, 64).At(330, 176),
        Scroller("Description", Group("Lines").Column(gap: 0,
            Label("ItemViewBox_descText", null, TypeSize.Button).FitHeight()).StretchChildren()).Sized(670, 350).At(347, -62),
        PillButton("itemViewBox_goBackBtn", "common_continue", icon: "check").Clicks().At(330, -298)
    ).Fades();

    /// <summary>
    /// Held after Details, so it covers them while the gift plays. The flash lies outside the stage
    /// and after it, which lets it whiten the gift and the rays alike.
    /// </summary>
    private static Node Gift() => Shape("itemViewBox_awardAnimContainer", Twilight, BoxRadius).Fill(OutlineWidth).Holding(
        Layer("Stage",
            Art("Glow", "gacha/glow", 1390, 790).Covering(),
            Art("Rays", "ui/rays", 1024, 1024).Tinted(Palette.Sun.WithAlpha(0.7f)),
            Art("itemViewBox_animatedGift", "gacha/gift", 460, 460)).Masked(BoxRadius),
        Shape("itemViewBox_animatedFlashbang", Color.Clear, BoxRadius).Fill()
    ).Fades();
}
