using Velio.Interface.Lists;
using Velio.Theme;
using Velio.Transitions;
using static Velio.Theme.Kit;

namespace Velio.MiniGames;

/// <summary>The heads-up layout that all minigames share. Only the feedback bubble leaves the top 150 units.</summary>
public static class MinigameHud
{
    private const float MarkerSize = 84;
    private const float FeedbackY = 190;

    /// <summary>The root of a cycle game: its scenery, and over that the markers, the bubble and the pause button.</summary>
    public static Node CycleRoot(CycleMinigame game, params IEnumerable<Node> scenery) => CycleRoot(game, FeedbackY, scenery);

    /// <summary>The same, for a game in which the bubble at its usual height would hide the reward.</summary>
    public static Node CycleRoot(CycleMinigame game, float feedbackY, params IEnumerable<Node> scenery) =>
        Layer(game.ScreenName, [.. scenery, SafeArea(Markers(), Feedback(feedbackY), PauseButton())]).With(game);

    /// <summary>The time bar, for a parent that fills the screen. It stays out of sight until a cycle brings it in.</summary>
    public static Node TimerBar() => TimerBar(out _);

    /// <summary>The same, handing back the bar inside its safe area.</summary>
    public static Node TimerBar(out TimerControllerBar timer) => SafeArea(Group("TimerBarContainer",
        Card("Frame", 800, 84, Palette.Paper, radius: 42).Holding(
            Shape("Track", Palette.Ink.Lighter(0.12f), Box.Round).Fill(new Insets(62, 16, 18, 24)),
            Shape("TimerFill", Palette.Leaf, Box.Round).Fill(new Insets(67, 21, 23, 29)).With(new TimerUrgency()),
            Shape("Gloss", Color.White.WithAlpha(0.25f), Box.Round).Fill(new Insets(84, 25, 40, 50))),
        Disc("Dial", Palette.Water, 112).At(-390, 3).Holding(Icon("clock", 72, Color.White))
    ).Sized(800, 84).At(24, -ScreenMargin - 58).AnchoredAtTop().SlidesFrom(Edge.Top, distance: 200)
        .With(new TimerControllerBar()).As(out timer));

    /// <summary>The row of markers: stars, unless other pictures are named.</summary>
    public static Node Markers(string? open = "ui/star_empty", string correct = "ui/star") => Group("MinigameResultsMarkerBar",
        Card("Bar", 0, 116, Palette.Paper, radius: 58).Pin(Anchor.Left).FitWidth().Row(gap: 8)
            .Padded(new Insets(26, 0, 26, 10)).Hidden().As(out var bar)
    ).Sized(0, 116).Pin(Anchor.TopLeft, ScreenMargin, -ScreenMargin).With(new GameResultsMarkerBar
    {
        MistakePointsListConfig = new ListControllerConfig(() => Marker(open, correct), bar),
    });

    public static Node PauseButton() => CornerButton("PauseButton", "pause").With(new MiniGamePauseButton());

    private static Node Feedback(float y) => Group("MiniFeedback",
        Panel("Background", 1040, 200).Holding(
            Well("TextBar", 0, 0).Fill(new Insets(130, 24, 28, 38)).Holding(
                Label("Text", null, TypeSize.Title, Palette.Forest, bold: true).Fill(new Insets(24, 4)))),
        Disc("IconBG", Palette.Leaf, 220).At(-510, 6).As<Graphic>(out var disc).Holding(
            Shape("Gloss", Color.White.WithAlpha(0.22f), Box.Round).Sized(176),
            Art("GoodIcon", "ui/star", 150, 150).At(0, 4).As<Image>(out var good),
            Icon("clock", 136, Color.White, "BadIcon").As<Image>(out var bad))
    ).Sized(1040, 200).At(50, y).Fades().Configure<CanvasGroup>(group => group.BlocksPointer = false)
        .SlidesFrom(Edge.Top, distance: 160).As<AnchoredMovementTransition>(out var slide)
        .With(new MiniFeedback { MovementTransition = slide, IconBG = disc, GoodIcon = good, BadIcon = bad });

    private static Node Marker(string? open, string correct) => Group("Marker",
        open is null
            ? Well("mistakePointOK", MarkerSize - 16, MarkerSize - 16, Box.Round).Tinted(Palette.PaperEdge)
            : Art("mistakePointOK", open, MarkerSize, MarkerSize),
        Art("mistakePointGOOD", correct, MarkerSize, MarkerSize),
        Art("mistakePointFAIL", "ui/badge_error", MarkerSize, MarkerSize)
    ).Sized(MarkerSize).With(new ResultMarker());

    /// <summary>Unlike a pin, this leaves the pivot in the middle, for the games that shake or punch the bar.</summary>
    private static Node AnchoredAtTop(this Node node)
    {
        node.AnchorMin = node.AnchorMax = Anchor.Top;
        return node;
    }
}
