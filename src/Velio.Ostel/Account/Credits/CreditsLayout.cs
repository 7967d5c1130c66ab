/*
 * Lays out the credits as one scrolling column inside a panel. Build puts the logos and thanks
 * first, spreads in the nodes that Section yields for the entries of CreditList.Sections, and
 * closes with the farewell. Section calls Row for its credits, and Row calls Line for the two
 * texts beside the licence badge.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Credits;

/// <summary>The credits: one long scroll, with the cast standing at its sides.</summary>
public static class CreditsLayout
{
    private const float ContentWidth = 1040;
    private const float LicenceWidth = 270;

    /// <summary>
    /// SelectMany flattens the sections, so headings, notes and rows are direct children of the one
    /// column and share its gap of 14.
    /// </summary>
    public static Node Build() => ScreenRoot(new CreditsScreen(),
        Backdrop("backgrounds/valley"),
        Panel("Container", 1190, 900).At(0, -34).SlidesFrom(Edge.Bottom).WithScreen().Holding(
            Scroller("CreditsScroll", Group("Content").Column(gap: 14,
            [
                Art("Logo", "logos/ostel", 560, 235),
                Paragraph("MadeBy", "credits_screen_made_by"),
                Art("Maker", "logos/velio", 300, 108),
                Paragraph("Thanks", "credits_screen_thanks"),
                .. CreditList.Sections.SelectMany(Section),
                Art("Farewell", "cast/capybara_cheer", 260, 320),
                Heading("Goodbye", "credits_screen_goodbye").Sized(ContentWidth, 90),
            ]).Padded(new Insets(0, 12))).Fill(new Insets(56, 72, 36, 44)),
            Ribbon("credits_screen_title"),
            Art("Flora", "cast/gardener", 390, 480).Pin(Anchor.BottomLeft, -376, -44),
            Art("Arari", "cast/macaw", 338, 416).Pin(Anchor.BottomRight, 4, -44).Scaled(-1, 1)),
        BackButton().GoesBack());

    /// <summary>
    /// The height of 0 is only a start: FitHeight sets it from the text, so a longer translation
    /// takes more room.
    /// </summary>
    private static Node Paragraph(string name, string key) => Body(name, key).Sized(ContentWidth, 0).FitHeight();

    private static IEnumerable<Node> Section(CreditSection section) =>
    [
        Group("Section").Sized(ContentWidth, 110).Row(gap: 18,
            Icon(section.Icon, 56, Palette.LeafShade),
            Heading("Heading", section.Key).FitWidth()).Padded(new Insets(0, 40, 0, 0)),
        Note("About", $"{section.Key}_about").Sized(ContentWidth, 0).FitHeight(),
        .. section.Credits.Select(Row),
    ];

    /// <summary>
    /// The labels have no text key, since Reading gives them the credit's own words.
    /// </summary>
    private static Node Row(Credit credit) => Well("Credit", ContentWidth, 122).Holding(
        Line(Label("Work", null, TypeSize.Small, bold: true), credit.Work, y: 23),
        Line(Label("Authors", null, TypeSize.Small), credit.Authors, y: -23),
        Shape("Badge", Palette.Forest, Box.Round).Sized(LicenceWidth, 64).Pin(Anchor.Right, -20).Holding(
            Label("Licence", null, TypeSize.Small, Color.White).OneLine().Reading(credit.Licence).Fill(new Insets(14, 0))));

    /// <summary>
    /// The width is 1040 - 270 - 60 = 710. Starting 28 from the left, a line ends at 738, and the
    /// badge begins at 1040 - 20 - 270 = 750, which leaves 12 between them. OneLine matters here,
    /// as the two lines sit only 46 apart.
    /// </summary>
    private static Node Line(Node label, string words, float y) =>
        label.OneLine().Reading(words).AlignText(Anchor.Left).Sized(ContentWidth - LicenceWidth - 60, 48).Pin(Anchor.Left, 28, y);
}
