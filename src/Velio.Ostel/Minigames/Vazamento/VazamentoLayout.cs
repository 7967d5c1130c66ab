using static Velio.Theme.Kit;

namespace Velio.MiniGames.Vazamento;

/// <summary>A wall of winding pipes, in the laundry or the schoolyard, with the spots at which they can burst.</summary>
public static class VazamentoLayout
{
    private const string TownRegion = "2";
    private const float TargetSize = 230;

    /// <summary>The water plays at twice its size, so a half-size holder lets it be drawn at the size it is seen.</summary>
    private const float WaterHolderScale = 0.5f;

    /// <summary>Places on the pipes of both backdrops, with the way the water spurts: 0 is up, 90 to the left.</summary>
    private static readonly (float X, float Y, float Angle)[] Spots =
    [
        (-720, 180, 0), (-390, 180, 0), (-180, -20, 90), (85, -150, 0), (350, -10, -90),
        (570, 180, 0), (810, -40, 90), (-650, -110, 0), (-290, -370, 0), (580, -370, 0),
    ];

    public static Node Build()
    {
        var game = new VazamentoMainComponent
        {
            BackdropsByRegion = new Dictionary<string, Sprite> { [TownRegion] = Assets.Sprite("minigames/vazamento/schoolyard") },
        };
        return MinigameHud.CycleRoot(game,
            Backdrop("minigames/vazamento/laundry", "Scenery"),
            Group("Leaks", Spots.Select(spot => Leak(game, spot.Angle).At(spot.X, spot.Y))),
            MinigameHud.TimerBar());
    }

    private static Node Leak(VazamentoMainComponent game, float angle) => Group("Leak",
        Art("Fissure", "minigames/vazamento/fissure", 100, 70).As(out var fissure),
        Art("Patch", "minigames/vazamento/patch", 130, 116).As<Image>(out var patch),
        Group("Jet", Art("Water", "minigames/vazamento/water", 260, 230).PivotAt(new Vector2(0.5f, 0.06f)).As(out var water))
            .Scaled(WaterHolderScale),
        Group("Target").Sized(TargetSize, TargetSize + 40).At(0, 65).With(new HitArea(), new Button()).As<Button>(out var button)
    ).Rotated(angle).With(new VazamentoPotentialLeak
    {
        LeakInteractionButton = button,
        LeakFix = patch,
        LeakWater = water,
        LeakFissure = fissure,
        VazamentoMain = game,
    });
}
