/*
 * Builds the node trees of the four screens that can follow a play, and attaches the class that
 * drives each. Result and ShareScore share ScorePanel, so one ScoreCard serves both, while
 * Stagelight gives all four their backdrop. The classes look their parts up by node name, spaces
 * included, so names here and in each CacheComponents have to change together. Labels and pictures
 * made with null get their content later, when the play is known.
 */
using Velio.Navigation;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames;

/// <summary>The screens that follow a play: its result, the knowledge cards, the card to share and the completion text.</summary>
public static class ResultLayouts
{
    /// <summary>
    /// One card back is loaded per region, cards/back_1 to cards/back_4, in the order in which the
    /// cards panel indexes them by region number less one.
    /// </summary>
    private const int Regions = 4;

    /// <summary>
    /// Both decors are built, and MiniGameFeedbackPanel activates one of them. The continue label
    /// keeps 96 free on its right for the icon, which takes 36 + 56 = 92; that icon's sprite
    /// changes between a win and a loss.
    /// </summary>
    public static Node Result() => Layer(Routes.MiniGameFeedback,
        Stagelight(),
        Layer("Confetti").With(new ConfettiShower()),
        SafeArea(ScorePanel().SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Cheering("WinDecor"),
            Group("LossDecor",
                Art("Capi", "cast/capybara_wave", 416, 512).At(-735, -130),
                SpeechBubble("minigame_feedback_panel_encourage", width: 384).At(-738, 100)),
            Group("Buttons").FitContent().At(0, -440).Row(gap: 28,
                PillButton("Try Again Button", "minigame_feedback_panel_try_again", Tone.Sun, 460, "replay").Clicks(),
                PillButton("Share Button", "minigame_feedback_panel_share", Tone.Water, 460, "share").Clicks(),
                ChunkyButton("Back to Map Button", Tone.Leaf, 400, ButtonHeight,
                    Label("Label", "common_continue", TypeSize.Button, bold: true).OneLine().Fill(new Insets(36, 0, 96, 0)),
                    Icon("next", 56, name: "continueIcon").Pin(Anchor.Right, -36)).Clicks())))
    ).With(new MiniGameFeedbackPanel
    {
        ButtonProceedSprite = Assets.Sprite("icons/next"),
        ButtonReturnSprite = Assets.Sprite("icons/map"),
    });

    /// <summary>
    /// There are no buttons, because the panel goes back by itself once the picture is taken.
    /// </summary>
    public static Node ShareScore() => Layer(Routes.MiniGameFeedbackShareScore,
        Stagelight(),
        SafeArea(ScorePanel().SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Cheering("Decor"),
            Art("Logo", "logos/ostel", 500, 210).At(0, -455)))
    ).With(new MiniGameFeedbackShareScorePanel());

    /// <summary>
    /// The row starts with one InfoCard, and the panel makes the others from CardTemplate. At 1700
    /// wide it holds four cards of 420 (1680); with five, each is narrowed to 340. The whole
    /// CardDescriptionBtn layer is a button, so a tap anywhere on it closes the large card.
    /// </summary>
    public static Node InfoCards() => Layer(Routes.MiniGameFeedbackInfoCards,
        Stagelight(),
        SafeArea(Group("BigPanel").Sized(1920, 1000).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Ribbon("minigame_cards_title", width: 900).Pin(Anchor.Top, 0, -10),
            Card("Hint", 1140, 84, Palette.Paper, radius: 42).At(0, 305).Holding(
                Body("Words", "minigame_cards_hint").OneLine().Fill(new Insets(30, 0, 30, 8))),
            Group("CardsGroup").Sized(1700, 560).At(0, -44).Fades().Row(gap: 0, InfoCard()),
            Art("Capi", "cast/capybara_wave", 312, 384).At(-790, -330),
            PillButton("ContinueButton", "common_continue").At(0, -424).GoesBack())),
        Dim("CardDescriptionGroup").Fades().Holding(
            Layer("CardDescriptionBtn").With(new HitArea(), new Button()).Clicks().Holding(SafeArea(LargeCard())))
    ).With(new MiniGameFeedbackInfoCardsPanel
    {
        CardsBacksByRegion = [.. Enumerable.Range(1, Regions).Select(region => Assets.Sprite($"cards/back_{region}"))],
        CardTemplate = InfoCard,
    });

    /// <summary>
    /// The star, 220 high, is pinned 110 above the panel's top edge, so its lower half reaches 110
    /// into the panel; the text starts at 120 to stay clear of it.
    /// </summary>
    public static Node CompleteText() => Layer(Routes.MiniGameComplete,
        Stagelight(),
        SafeArea(Panel("BigPanel", 1080, 560).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Cheering("Decor"),
            Art("Star", "ui/star", 220, 220).Pin(Anchor.Top, 0, 110),
            Label("Star Box Subtitle", null, TypeSize.Heading).Fill(new Insets(70, 120, 70, 100)),
            PillButton("Continue Button", "common_continue").Pin(Anchor.Bottom, 0, -44).Clicks()))
    ).With(new MiniGameCompleteTextPanel());

    /// <summary>
    /// Insets of 20 on each side leave a picture of 380 × 532, the same proportions as the 690 ×
    /// 966 large card, so one back suits both. Each call makes a new node, as a template needs.
    /// </summary>
    private static Node InfoCard() =>
        Group("CardBtn", Art("CardImg", null, 0, 0).Fill(new Insets(20, 0))).Sized(420, 532).Pressable().Clicks();

    /// <summary>
    /// The cards and share screens ask for a CanvasGroupAlphaTransition on BG, so the fade here has
    /// to stay one of the whole group and not of the image alone.
    /// </summary>
    private static Node Stagelight() => Backdrop("backgrounds/celebration", "BG").Fades().WithScreen();

    /// <summary>
    /// The name matters on the result screen, which looks up WinDecor to switch it. The negative
    /// scale mirrors the macaw.
    /// </summary>
    private static Node Cheering(string name) => Group(name,
        Art("Capi", "cast/capybara_cheer", 442, 544).At(-735, -115),
        Art("Arari", "cast/macaw", 390, 480).At(735, -145).Scaled(-1, 1));

    private static Node ScorePanel()
    {
        // Left, middle, right: this order becomes the order of ScoreCard.Stars. The side sockets
        // end at 155 from the centre and the middle one at 140, which leaves gaps of 15.
        Node[] sockets = [StarSocket(220).At(-265, 85), StarSocket(280).At(0, 115), StarSocket(220).At(265, 85)];
        return Panel("BigPanel", 1040, 660).At(0, 70).Holding(sockets).Holding(
            Ribbon(null, width: 820),
            Well("Figures", 920, 210).At(0, -165).Holding(
                Art("gameTypeIcon", null, 180, 180).At(-350, 0),
                Art("StarIcon", "ui/star", 96, 96).At(-170, 0),
                Label("obtainedStarsText", null, 110, bold: true).OneLine().Sized(150, 150).At(-50, 4),
                Shape("Divider", Palette.PaperEdge, Box.Round).Sized(6, 140).At(45, 0),
                Art("Trophy", "ui/trophy", 100, 100).At(255, 40),
                Label("highscoreText", null, TypeSize.Heading, bold: true).OneLine().Sized(370, 66).At(255, -46)),
            Card("newRecordGroup", 340, 88, Palette.Berry, radius: 44).At(255, -305).Rotated(3).Holding(
                Label("Label", "minigame_feedback_panel_new_record", TypeSize.Body, Color.White, bold: true)
                    .OneLine().Fill(new Insets(20, 2, 20, 12)))
        ).With(new ScoreCard { Stars = [.. sockets.Select(socket => socket.Find("Star"))] });
    }

    /// <summary>
    /// The full star is a child of an empty one of equal size, so the socket remains visible when
    /// the star is not.
    /// </summary>
    private static Node StarSocket(float size) =>
        Art("StarSocket", "ui/star_empty", size, size).Holding(Art("Star", "ui/star", size, size));

    /// <summary>
    /// The sheet is a child of the image that the panel zooms, so text and card grow together. The
    /// text starts at 244, just below the portrait, which ends at 36 + 200 = 236, and its bottom
    /// inset of 80 keeps it above the disc.
    /// </summary>
    private static Node LargeCard() => Art("CardDescriptionBtnImg", null, 690, 966).Holding(
        Card("Sheet", 570, 800, Palette.Paper, radius: 36).At(0, 14).Holding(
            GuidePortrait("Guide", 200).Pin(Anchor.Top, 0, -36),
            Label("CardDescTextBoxText", null, TypeSize.Heading).Fill(new Insets(30, 244, 30, 80))),
        Disc("Done", Palette.Leaf, 120).At(0, -368).Holding(Icon("check", 68, Color.White)));
}
