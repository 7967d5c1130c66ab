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
        SpeechBubble(speechKey).At(0, 6)
    ).At(-715, 0);
}
