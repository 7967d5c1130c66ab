/*
 * Builds the node tree of the waste-sorting game in code. Build hands the main component two
 * scenario templates, Park and River, which run only when a scenario is created. Both go through
 * Scenario, which lays out scenery, bins, spawn places, time bar and the parent of the pieces, and
 * each adds its own component and litter pictures. Litter turns the table of pieces into
 * templates, from which the main component later picks at random.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The two places to clean up: litter across the middle, and the five bins in a row below it.</summary>
public static class ColetaSeletivaLayout
{
    internal const string Pictures = "minigames/coleta_seletiva/";

    private const float PieceSize = 170;
    /// <summary>
    /// Serves both as the distance between bin centres and as the width of a drop area: the corners
    /// lie at -160 and 160 from the centre, so neighbouring areas meet without a gap. The picture
    /// is only 260 wide.
    /// </summary>
    private const float BinPitch = 320;

    /// <summary>
    /// These twelve places also cap the pieces of a cycle, as each place takes one.
    /// </summary>
    private static readonly Vector2[] ParkPlaces =
    [
        new(-610, 50), new(-350, 85), new(-90, 55), new(170, 80), new(430, 45), new(690, 60),
        new(-790, -100), new(-480, -125), new(-220, -120), new(40, -120), new(300, -130), new(570, -130),
    ];

    private static readonly Vector2[] RiverPlaces =
    [
        new(-490, 95), new(-240, 75), new(10, 105), new(260, 80), new(510, 100), new(760, 75),
        new(-440, -90), new(-190, -110), new(60, -80), new(310, -110), new(560, -85), new(810, -105),
    ];

    /// <summary>
    /// Each picture becomes one template, 15 in all. The kinds have three each, so they have equal
    /// shares; a fourth picture for one kind would give it 4 of 16.
    /// </summary>
    private static readonly (TrashType Type, string[] Pictures)[] Pieces =
    [
        (TrashType.Paper, ["newspaper", "box", "notebook_sheet"]),
        (TrashType.Plastic, ["pet_bottle", "plastic_bag", "detergent"]),
        (TrashType.Glass, ["glass_bottle", "glass_jar", "goblet"]),
        (TrashType.Metal, ["soda_can", "tin_can", "cutlery"]),
        (TrashType.Organic, ["banana_peel", "apple_core", "watermelon_rind"]),
    ];

    public static Node Build()
    {
        // Made first because the main component and the root must both hold this same node.
        var scenarioParent = Layer("ScenarioParent");
        return MinigameHud.CycleRoot(new ColetaSeletivaMainComponent
        {
            AvailableScenarios = [new("Park", Park), new("River", River)],
            ScenarioParent = scenarioParent,
        }, scenarioParent);
    }

    private static Node Park() => Scenario("Park", ParkPlaces, Backdrop(Pictures + "park"))
        .With(new ColetaSeletivaScenario { TrashTemplates = Litter("litter_shadow", "litter_grass") });

    /// <summary>
    /// The turtle's player is caught while the tree is built, before the scenario component that
    /// needs it is created.
    /// </summary>
    private static Node River() => Scenario("River", RiverPlaces,
        Backdrop(Pictures + "stream"),
        Group("Rock", Turtle.Build().As<AnimationPlayer>(out var turtle)).At(-782, -128)
    ).With(new ColetaSeletivaScenarioRiver
    {
        TrashTemplates = Litter("litter_ripples", "litter_wave"),
        TurtleAnimationPlayer = turtle,
    });

    /// <summary>
    /// CacheComponents finds TrashSpawnPositions and TrashesParent by these names, so a rename must
    /// be made in both places. TrashesParent comes last so that a dragged piece is drawn over the
    /// bins.
    /// </summary>
    private static Node Scenario(string name, Vector2[] places, params IEnumerable<Node> scenery) => Layer(name,
    [
        .. scenery,
        Bin(TrashType.Paper, "bin_paper", "coleta_seletiva_bin_paper"),
        Bin(TrashType.Plastic, "bin_plastic", "coleta_seletiva_bin_plastic"),
        Bin(TrashType.Glass, "bin_glass", "coleta_seletiva_bin_glass"),
        Bin(TrashType.Metal, "bin_metal", "coleta_seletiva_bin_metal"),
        Bin(TrashType.Organic, "bin_organic", "coleta_seletiva_bin_organic"),
        Group("TrashSpawnPositions", places.Select(place => Group("Place").At(place.X, place.Y))),
        MinigameHud.TimerBar(),
        Layer("TrashesParent"),
    ]);

    /// <summary>The drop area is roomier than the picture: it meets its neighbours' and reaches above the lid.</summary>
    private static Node Bin(TrashType type, string picture, string labelKey) =>
        Art($"{type}Bin", Pictures + picture, 260, 316).Holding(
            Label("Label", labelKey, TypeSize.Small, bold: true).OneLine().Sized(188, 52).At(0, -89),
            Group("DropAreaMin").At(-BinPitch / 2, -220),
            Group("DropAreaMax").At(BinPitch / 2, 180))
        .PivotAt(Anchor.Bottom).At((type - TrashType.Glass) * BinPitch, -532)
        .With(new ColetaSeletivaTrashDropLocation { MyTrashType = type });

    /// <summary>A picture of the ground behind each piece, and one in front, settle it into the grass or the water.</summary>
    private static Template[] Litter(string behind, string inFront) =>
    [
        .. from kind in Pieces
           from picture in kind.Pictures
           select new Template(() => Piece(kind.Type, picture, behind, inFront)),
    ];

    /// <summary>
    /// Child order is drawing order here: ground, piece, then the ground in front. Both ground
    /// nodes are also handed to the piece's component.
    /// </summary>
    private static Node Piece(TrashType type, string picture, string behind, string inFront) => Group("Trash",
        Ground(behind).As(out var back),
        Art("Picture", Pictures + picture, PieceSize, PieceSize),
        Ground(inFront).As(out var front)
    ).Sized(PieceSize).With(new HitArea(), new ColetaSeletivaTrashObject { MyTrashType = type, Ground = [back, front] });

    private static Node Ground(string picture) => Art("Ground", Pictures + picture, 220, 80).At(0, -52);
}
