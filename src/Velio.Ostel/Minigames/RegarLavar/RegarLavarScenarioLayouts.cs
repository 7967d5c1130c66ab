/*
 * Builds the plant scene and the car scene as node trees and attaches to each the controller that
 * animates it. Plants and Car take the same path: they place the things to be watered from a
 * table, derive one can position from each by adding a fixed offset, and hang it all under a
 * backdrop with one can and one splash. The controllers pair things and can positions by index, so
 * both lists must keep the same length and order.
 */
using static Velio.Theme.Kit;

namespace Velio.MiniGames.RegarLavar;

/// <summary>The two scenarios of the timing game. Each has a look for every one of five stages.</summary>
public static class RegarLavarScenarioLayouts
{
    private const int PlantLooks = 5;
    private const int SplashLooks = 3;
    /// <summary>
    /// The pots have their pivot at the bottom, so this is the height on which they stand, not
    /// their centre.
    /// </summary>
    private const float BenchY = -226;

    private static readonly float[] PotPlaces = [-480, -160, 160, 480];

    /// <summary>Four splashes of mud, then the suds that stay on the ground.</summary>
    private static readonly (string Picture, Vector2 Place)[] Dirt =
    [
        ("mud_1", new(-390, -50)), ("mud_2", new(-130, -88)), ("mud_3", new(110, -62)), ("mud_4", new(360, -30)),
        ("suds", new(0, -236)),
    ];

    /// <summary>From what is watered to the spout, which pours down and to the left.</summary>
    private static readonly Vector2 AbovePot = new(104, 420);
    /// <summary>
    /// With mud_1 at (-390, -50) the spout goes to (-294, 180).
    /// </summary>
    private static readonly Vector2 AboveDirt = new(96, 230);

    public static string Picture(string name) => $"minigames/regar_lavar/{name}";

    public static Node Plants()
    {
        // Every pot starts with the first look; the whole list goes to the controller, which swaps
        // the sprites by stage.
        var looks = Numbered("plant", PlantLooks);
        var pots = PotPlaces.Select(x => Art("Plant", looks[0].Name, 300, 540).PivotAt(Anchor.Bottom).At(x, BenchY)).ToList();
        // The pot at (-480, -226) gives a can position of (-376, 194). Positions are read back
        // from the placed pots, so moving a pot moves its can position too.
        var positions = pots.ConvertAll(pot => CanPosition(pot.AnchoredPosition + AbovePot));
        return Backdrop(Picture("garden"), "Plants")
            .Holding([.. pots, .. positions, Splash().As<Image>(out var splash), Can().As(out var can)])
            .With(new RegarLavarScenarioPlants
            {
                WateringCan = can,
                WaterSplashImage = splash,
                WaterDropSprites = Numbered("splash", SplashLooks),
                PossibleWateringCanPositions = positions,
                Plants = pots.ConvertAll(pot => pot.Get<Image>()),
                PlantStageSprites = looks,
            });
    }

    public static Node Car()
    {
        var spots = Dirt.Select(dirt => Art("DirtSpot", Picture(dirt.Picture), 260, 220).At(dirt.Place.X, dirt.Place.Y)).ToList();
        var positions = spots.ConvertAll(spot => CanPosition(spot.AnchoredPosition + AboveDirt));
        return Backdrop(Picture("driveway"), "Car")
            .Holding([.. spots, .. positions, Splash().As<Image>(out var splash), Can().As(out var can)])
            .With(new RegarLavarScenarioCar
            {
                WateringCan = can,
                WaterSplashImage = splash,
                WaterDropSprites = Numbered("splash", SplashLooks),
                PossibleWateringCanPositions = positions,
                DirtSpots = spots,
            });
    }

    private static Node CanPosition(Vector2 spout) => Group("CanPosition").At(spout.X, spout.Y);

    /// <summary>
    /// The pivot lies towards the left end because can positions are measured to the spout, not to
    /// the middle of the can.
    /// </summary>
    private static Node Can() => Art("WateringCan", Picture("can"), 360, 280).PivotAt(new Vector2(0.1f, 0.4f)).Unseen();

    private static Node Splash() => Art("WaterSplash", null, 180, 220).PivotAt(new Vector2(0.85f, 0.95f)).Unseen();

    /// <summary>
    /// Only the alpha is zero; the node is not switched off here.
    /// </summary>
    private static Node Unseen(this Node picture) => picture.Tinted(Color.White.WithAlpha(0));

    /// <summary>
    /// Picture numbers start at 1: "splash" with a count of 3 loads splash_1, splash_2 and
    /// splash_3. Raising a count therefore needs a picture with the next number.
    /// </summary>
    private static List<Sprite> Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Assets.Sprite(Picture($"{name}_{number}")))];
}
