/*
 * Builds the node tree of the timing game: scenario layer, bar, action button and timer. The main
 * component looks its parts up by node name in CacheComponents, so a name changed here must change
 * there too.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.RegarLavar;

/// <summary>The scenario, and along its foot the bar with the action button at its end.</summary>
public static class RegarLavarLayout
{
    private const float BarWidth = 1240;
    private const float SliceHeight = 76;
    private const float MarkerWidth = 28;
    private const float ControlsY = -420;

    /// <summary>Higher than in other games, so that the bubble does not hide the flowers just as they open.</summary>
    private const float FeedbackY = 420;

    public static Node Build()
    {
        // Built ahead of the component, which takes the bar's canvas group when it is made.
        var bar = Bar().At(-130, ControlsY);
        var game = new RegarLavarMainComponent
        {
            FeedbackScenarioTemplates = [RegarLavarScenarioLayouts.Plants, RegarLavarScenarioLayouts.Car],
            ActionBarSliceTemplate = Slice,
            ActionBarCanvasGroup = bar.Get<CanvasGroup>(),
        };
        return MinigameHud.CycleRoot(game, FeedbackY,
            Layer("Scenario"), bar, ActionButton().At(700, ControlsY + 14), MinigameHud.TimerBar());
    }

    /// <summary>
    /// A hit is judged by the marker's own box, 28 wide, and not by the wider needle picture in it.
    /// Pinned left with its pivot in the centre, the marker's X is the distance of its centre from
    /// the bar's left end.
    /// </summary>
    private static Node Bar() => Group("actionBar",
        Art("Frame", RegarLavarScenarioLayouts.Picture("bar"), 1360, 160).At(0, -6),
        Layer("actionBarRegions"),
        Group("actionBarMarker", Art("Needle", RegarLavarScenarioLayouts.Picture("marker"), 88, 192).At(0, 36))
            .Sized(MarkerWidth, SliceHeight).Pin(Anchor.Left).PivotAt(Anchor.Center)
    ).Sized(BarWidth, SliceHeight).With(new CanvasGroup());

    /// <summary>
    /// The width of 120 gives way to the cycle's slice size once AddActionSlice finds a place,
    /// while the height is kept. The left pin makes X the distance from the bar's left end.
    /// </summary>
    private static Node Slice() => Group("Slice",
        Shape("Gloss", Color.White.WithAlpha(0.35f), Box.Round).Fill(new Insets(16, 10, 16, 52)),
        Icon("drop", 48, Color.White).At(0, 2)
    ).Sized(120, SliceHeight).Pin(Anchor.Left).With(
        Outlined(Palette.WaterShade, 20, width: 4),
        new Box { Color = Palette.Water, CornerRadius = 16, Margin = new Insets(4, 4, 4, 13) });

    private static Node ActionButton() => ChunkyButton("DoActionButton", Tone.Sun, 240, 204,
        Art("Can", RegarLavarScenarioLayouts.Picture("can_icon"), 196, 150));
}
