/*
 * Builds widget node trees in code and attaches to them the components that drive them. Components
 * find their parts by node name, as ProgressBar does with "Fill" and TimerController with
 * "TimerText", so a name changed here must change in the component too. IconBar and Points share
 * the private Bar, which has no behaviour until they add a progress component to it.
 */
using Velio.MiniGames.PlayAgain;
using Velio.MiniGames.Progress;
using Velio.MiniGames.Timer;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames;

/// <summary>Widgets that a minigame's layout may place in addition to, or in place of, <see cref="MinigameHud"/>.</summary>
public static class WidgetLayouts
{
    private const float BarWidth = 560;
    private const float BarHeight = 76;
    /// <summary>
    /// Puts a badge's middle 16 inside the bar's left end: 16 - 560 / 2 = -264 from the bar's
    /// centre.
    /// </summary>
    private const float BadgeX = 16 - BarWidth / 2;

    /// <summary>The text countdown, at the top centre of a parent that fills the screen.</summary>
    public static Node Countdown() => Card("Countdown", 250, 104, Palette.Paper, radius: 52).Holding(
        Label("TimerText", null, TypeSize.Title, bold: true).OneLine().Fill(new Insets(96, 2, 24, 12)),
        Disc("Dial", Palette.Water, 112).At(-90, 2).Holding(Icon("clock", 72, Color.White))
    ).Pin(Anchor.Top, 0, -ScreenMargin - 6).SlidesFrom(Edge.Top, distance: 200).With(new TimerController());

    /// <summary>
    /// The component looks for a Button on its own node, so both must sit on the same one. If the
    /// scene already has a toggle, this whole node is destroyed.
    /// </summary>
    public static Node PauseToggle() => CornerButton("PauseToggle", "pause").Clicks().With(new MiniGamePauseComponent());

    public static Node IconBar(string name, string picture, Color color) =>
        Bar(name, color).Holding(Art("Icon", picture, 124, 124).At(BadgeX, 4)).With(new AnimatedIconProgressBar());

    /// <summary>The points effect, whose dots pop up around <paramref name="spawn"/>.</summary>
    public static Node Points(Node? spawn) => Bar("Points", Palette.Leaf).Holding(
        AvatarPortrait("CharacterPic", 132).At(BadgeX, 2).As(out var portrait),
        Group("Indicators").As(out var dots)
    ).With(new ProgressBar(), new GamePointsController
    {
        PossibleIndicatorColors = [Palette.Sun, Palette.Leaf, Palette.Water, Palette.Berry.Lighter(0.3f)],
        RootElement = dots,
        SpawnTransform = spawn,
        TargetPosition = portrait,
        WorldUnit = 70,
        IndicatorTemplate = () => Art("Indicator", "ui/point_dot", 56, 56).FadesImage(seconds: Pace.Quick).Pops()
            .With(new VisualIndicator { MovementEase = Ease.InBack }),
    });

    /// <summary>
    /// Reach it through TimerPopup.Instance, which also keeps the node across scenes, hooks the end
    /// of the container's slide to switch it off, and hides it.
    /// </summary>
    public static Node TimerPopupCanvas() => Layer("TimerPopupCanvas",
        Dim("Background").FadesImage(DimAlpha),
        SafeArea(Panel("Container", 1100, 460).At(0, -110).SlidesFrom(Edge.Bottom).Holding(
            Art("Capi", "cast/capybara_think", 338, 416).Pin(Anchor.Top, 0, 350),
            Heading("Description").Fill(new Insets(60, 80, 60, 190)),
            PillButton("ExitButton", "common_exit", Tone.Paper, 400, "exit").At(-250, -115).Clicks(),
            PillButton("PlayAgainButton", "minigame_feedback_panel_try_again", width: 470, icon: "replay").At(215, -115).Clicks()))
    ).With(new TimerPopup());

    /// <summary>
    /// The fill lies 4 inside the track on each side and starts at 0, so the bar looks empty until
    /// SetAmount is called.
    /// </summary>
    private static Node Bar(string name, Color color) => Card(name, BarWidth, BarHeight, Palette.Paper, BarHeight / 2).Holding(
        Shape("Track", Palette.Ink.Lighter(0.12f), Box.Round).Fill(new Insets(56, 14, 16, 22)),
        Shape("Fill", color, Box.Round).Fill(new Insets(60, 18, 20, 26)).Configure<Graphic>(fill => fill.FillAmount = 0),
        Shape("Gloss", Color.White.WithAlpha(0.25f), Box.Round).Fill(new Insets(84, 22, 36, 46)));
}
