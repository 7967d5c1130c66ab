using static Velio.Theme.Kit;

namespace Velio.MiniGames.Queimadas;

/// <summary>A clearing by a stream, with the fire beyond it and a hiding place for each animal.</summary>
public static class QueimadasLayout
{
    private const string Pictures = "minigames/queimadas";
    private const float AnimalSize = 290;

    /// <summary>Where an animal's feet rest, below the middle of its spot; a rescue lifts them past it.</summary>
    private const float FeetY = -130;

    /// <summary>From the back to the front. The covers line up with the branches and the ground of the backdrop.</summary>
    private static readonly (string Animal, string Cover, float X, float Y)[] Spots =
    [
        ("toucan", "leaves", -690, 215), ("tamarin", "leaves", 690, 215),
        ("maned_wolf", "bush", -350, -60), ("sloth", "bush", 360, -60),
        ("armadillo", "rocks", -650, -290), ("jaguar", "log", 0, -290), ("anteater", "ferns", 650, -290),
    ];

    private static readonly (float X, float Y, float Height)[] Flames =
        [(-170, 50, 170), (-70, 40, 120), (170, 50, 160)];

    public static Node Build()
    {
        var game = new QueimadasMainComponent();
        return MinigameHud.CycleRoot(game,
            Backdrop($"{Pictures}/forest"),
            Group("Flames", Flames.Select(flame => Flame(game, flame.Height).At(flame.X, flame.Y))),
            Group("Animals", Spots.Select(spot => Animal(game, spot.Animal, spot.Cover).At(spot.X, spot.Y))),
            MinigameHud.TimerBar());
    }

    private static Node Flame(MinigameScreen game, float height) =>
        Art("Flame", $"{Pictures}/flame", 0.8f * height, height).PivotAt(Anchor.Bottom).With(new Flicker(game));

    /// <summary>The spot is the button, so that the target is whole from the first frame and stays still.</summary>
    private static Node Animal(QueimadasMainComponent game, string animal, string cover) => Group("Animal",
        Art("AnimalImg", $"{Pictures}/{animal}", AnimalSize, AnimalSize).PivotAt(Anchor.Bottom).At(0, FeetY)
            .As<Image>(out var image),
        Art("Cover", $"{Pictures}/cover_{cover}", 380, 150).At(0, FeetY + 20)
    ).Sized(AnimalSize + 20).With(new HitArea(), new Button()).As<Button>(out var button).With(new QueimadasAnimal
    {
        InteractionButton = button,
        AnimalImg = image,
        MainScript = game,
    });
}
