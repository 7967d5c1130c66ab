using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The context screen: one of the cast beside an illustrated page.</summary>
public static class ContextLayout
{
    /// <summary>Where the context levels and their activities take place.</summary>
    internal const string Garden = "backgrounds/region_4";

    private const float TextWidth = 1180;

    public static Node Build() => ScreenRoot(new ContextScreen(),
        Backdrop(Garden, "Garden"),
        Backdrop("backgrounds/library", "LibraryRoom").Hidden(),
        Page(
            Art("Garland", "context/garland", 850, 280).Holding(Art("Emblem", null, 250, 250)),
            Group("Plate", Card("Mount", 528, 346).Pin(Anchor.Bottom).Holding(Art("CardPicture", null, 500, 310).At(0, 4)))
                .Sized(528, 366).Hidden(),
            Heading("ContentTitle").OneLine().Sized(TextWidth, 64),
            Scroller("Scroll View", TextBlock()).Sized(TextWidth, 0).Grow(),
            Group("Footer",
                IconButton("LeftArrow", "back").Clicks().At(-420, 0),
                PageDots(),
                IconButton("RightArrow", "next", Tone.Leaf).Clicks().At(420, 0),
                ActionButton()
            ).Sized(TextWidth, 120)
        ).Holding(Ribbon(null, 940, "SectorTitle")),
        Speaker(null),
        BackButton().Clicks()
    ).With(new ContextScenery());

    /// <summary>The sheet on the right, whose content runs from top to bottom.</summary>
    internal static Node Page(params IEnumerable<Node> content) => Panel("Container", 1260, 900).At(240, -30)
        .SlidesFrom(Edge.Bottom).WithScreen().Column(gap: 16, content).Padded(new Insets(40, 74, 40, 50));

    /// <summary>The character who stands on the left of the page.</summary>
    internal static Node Speaker(string? picture) =>
        Art("Speaker", picture, 546, 672).At(-675, -184).SlidesFrom(Edge.Left, distance: 300).WithScreen();

    /// <summary>The padding mirrors the room of the scroll bar, which keeps the text centred on the page.</summary>
    private static Node TextBlock() => Group("Content")
        .Column(gap: 0, Label("ContentDescription", null, TypeSize.Heading).FitHeight())
        .Padded(new Insets(34, 0, 0, 0)).StretchChildren().With(new AtLeastViewport());

    private static Node ActionButton()
    {
        var button = PillButton("VideoButton", null, width: 620);
        button.Find("Label").Named("VideoButtonText");
        return button;
    }
}
