/*
 * Builds the node trees of the two story screens, which share Reader for the text box, page dots
 * and arrows. The node names are a contract: the screens and StoryTellingText look their parts up
 * by these strings, so a renamed node must be renamed there too.
 */
using Velio.Avatar;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.StoryTelling;

/// <summary>The two story screens: a picture book with its words along the bottom.</summary>
public static class StoryLayout
{
    private const float BoxWidth = 1480;
    private const float BoxHeight = 236;
    private const float BoxBottom = 48;
    private const float ArrowSize = 136;
    private static readonly Insets TextMargin = new(56, 16, 56, 40);

    private static readonly AvatarCustomization Explorer =
        new() { SkinId = "5", HairId = "puffs_black", ClothesId = "explorer", AccessoriesId = "binoculars" };

    /// <summary>
    /// The order of the children is the order of drawing. The coming picture lies under the current
    /// one, the Foreground cover hides both while a page turns, and the title and reader stay
    /// visible above it.
    /// </summary>
    public static Node Storytelling() => ScreenRoot(new StoryTellingScreen(),
        Backdrop(null, "ComingBackground"),
        Backdrop(null),
        Shape("Foreground", Palette.Paper).Fill().FadesImage(seconds: Pace.Quick),
        Ribbon(null, 900, "StoryTitleText").Named("StoryTitleBG").Pin(Anchor.Top, 0, -ScreenMargin),
        Reader("Reader", PageText().Fill(TextMargin)));

    /// <summary>
    /// The reader as a whole fades, so the arrows and dots stay hidden along with the words until
    /// the guide has arrived.
    /// </summary>
    public static Node RegionIntro() => ScreenRoot(new RegionIntroScreen(),
        Backdrop(null, "RegionPic"),
        Group("NpcLooksUser", AvatarFigure("PlayerAvatar", 640), AvatarFigure("NpcAvatar", 640))
            .At(0, 30).With(new NpcLooksUser { NpcLook = Explorer }),
        Reader("ScreenContentDisplayedAfterNpc",
            Scroller("Scroll",
                Group("ScrollContent").Column(gap: 0, PageText().FitHeight()).StretchChildren()
                    .Padded(new Insets(34, 0, 0, 0)).With(new AtLeastViewport())
            ).Fill(TextMargin)
        ).Fades());

    private static Node PageText() => Label("PageText", null, TypeSize.Button).Rich();

    /// <summary>
    /// StoryTellingText fetches a fade and a slide from its own node, so both effects have to sit
    /// on the same panel as it does. The dots start 22 below the box's bottom edge and are 56 high,
    /// so they straddle that edge.
    /// </summary>
    private static Node Reader(string name, Node words) => Layer(name,
        Panel("StoryTellingText", BoxWidth, BoxHeight).Pin(Anchor.Bottom, 0, BoxBottom).Holding(words)
            .Fades(Pace.Quick).SlidesFrom(Edge.Bottom, 70, Pace.Fade).With(new StoryTellingText()),
        Group("Dots", PageDots().Sized(0, 40).FitWidth()).FitWidth().Sized(0, 56).Row(gap: 0).Padded(new Insets(22, 0))
            .Pin(Anchor.Bottom, 0, BoxBottom - 22).With(Outlined(Palette.Paper, Box.Round, width: 4)),
        Arrow(IconButton("PreviousButton", "back", Tone.Water, ArrowSize), side: -1),
        Arrow(ChunkyButton("NextButton", Tone.Leaf, ArrowSize, ArrowSize + 4,
            Icon("next", 76, name: "nextButtonNextSlide"),
            Icon("check", 76, name: "nextButtonDone")), side: 1));

    /// <summary>
    /// The side is -1 for left and 1 for right, which puts the arrows 740 + 104 = 844 from the
    /// middle. Their height of 48 + (236 - 136) / 2 = 98 centres them on the box.
    /// </summary>
    private static Node Arrow(Node button, int side) =>
        button.Pin(Anchor.Bottom, side * (BoxWidth / 2 + 104), BoxBottom + (BoxHeight - ArrowSize) / 2).Clicks();
}
