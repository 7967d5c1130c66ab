using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Authentication;

/// <summary>What the account forms share: a panel on the right, and one of the cast with a word of help on its left.</summary>
internal static class FormPieces
{
    private const float PanelWidth = 1300;

    public static Node FormPanel(string titleKey, float height, params IEnumerable<Node> content) =>
        Panel("Container", PanelWidth, height).At(170, -40).SlidesFrom(Edge.Bottom).WithScreen()
            .Holding(content).Holding(Ribbon(titleKey, 760));

    public static Node Guide(string picture, string speechKey) => Group("Guide",
        Art("Character", picture, 442, 544).At(0, -250),
        Art("Tail", "account/bubble_tail", 70, 50).At(-20, 31),
        Group("Bubble").Sized(400, 0).PivotAt(Anchor.Bottom).At(0, 52).FitHeight().With(Outlined(Color.White, 36))
            .Column(gap: 0, Label("Speech", speechKey, TypeSize.Small, bold: true).Sized(350, 0).FitHeight())
            .Padded(new Insets(0, 26)),
        Shape("Seam", Color.White).Sized(50, 8).At(-20, 55)
    ).At(-715, 0);
}
