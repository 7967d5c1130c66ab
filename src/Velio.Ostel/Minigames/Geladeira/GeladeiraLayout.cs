using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.Geladeira;

/// <summary>A kitchen with a two-door fridge, and beside it the list on a clipboard.</summary>
public static class GeladeiraLayout
{
    private const string Pictures = "minigames/geladeira";
    private const float FoodSize = 160;

    private static readonly string[] DoorFoods = ["milk", "juice", "eggs", "jam", "yogurt", "coconut"];
    private static readonly string[] Dishes = ["cheese", "cake", "pudding", "fish", "chicken", "sandwich", "pizza"];
    private static readonly string[] Produce =
    [
        "apple", "orange", "watermelon", "grapes", "strawberry", "pineapple", "banana",
        "avocado", "carrot", "broccoli", "corn", "eggplant", "pumpkin",
    ];

    // Places are measured from the middle of the open fridge's picture.
    private static readonly float[] Doors = [-458, 458];
    private static readonly float[] Racks = [246, 6, -234];
    private static readonly float[] AlongShelf = [-186, 0, 186];
    private static readonly (float Y, string[] Foods)[] Shelves =
        [(291, Dishes), (104, Dishes), (-83, Produce), (-270, Produce)];

    public static Node Build()
    {
        var fridge = Group("Fridge",
            Art("FridgeClosed", $"{Pictures}/fridge_closed", 680, 880).KeptReady().As(out var closed),
            Art("FridgeOpen", $"{Pictures}/fridge_open", 1240, 880).KeptReady().As(out var open),
            Lettering("CountdownText", size: 170).Sized(260).At(0, 186).As<Text>(out var countdown)
        ).At(130, -80);
        var list = Clipboard(out var column).At(-748, -78);
        var game = new GeladeiraMainComponent
        {
            FridgeClosed = closed,
            FridgeOpen = open,
            CountdownText = countdown,
            ItemTargetsContainer = column,
            ItemToSearchForTemplate = () => Art("Request", null, 114, 114),
        };
        // The open fridge starts active, so that its items are created with the scene; the game shuts it before it is seen.
        open.Holding(from shelf in Shelves from x in AlongShelf select Place(game, shelf.Foods).At(x, shelf.Y));
        open.Holding(from y in Racks from x in Doors select Place(game, DoorFoods).At(x, y));
        return MinigameHud.CycleRoot(game, Backdrop($"{Pictures}/kitchen"), fridge, list, MinigameHud.TimerBar());
    }

    /// <summary>The requests in play lie on the picture's yellow band; those that wait above it are veiled.</summary>
    private static Node Clipboard(out Node column) => Art("List", $"{Pictures}/list", 264, 876).Holding(
        Group("Sheet",
            Group("ItemTargetsContainer").Pin(Anchor.Bottom).Sized(0).As(out column),
            Shape("Veil", Palette.Paper.WithAlpha(0.62f)).Band(Anchor.Top, 258)
        ).Sized(180, 770).Pin(Anchor.Bottom, -2, 52).Masked(),
        Art("Clip", $"{Pictures}/list_clip", 150, 68).Pin(Anchor.Top, -2, 6));

    /// <summary>The button is the place and the game's tweens move the food in it, so neither disturbs the other.</summary>
    private static Node Place(GeladeiraMainComponent game, string[] foods) =>
        Group("Place").Sized(FoodSize).With(new Button(), new PressLook(), new FocusRing(28)).As<Button>(out var button).Holding(
            Art("Food", null, FoodSize, FoodSize).KeptReady().As<Image>(out var picture).With(new GeladeiraItem
            {
                InteractionButton = button,
                ItemImg = picture,
                GeladeiraMain = game,
                PossibleSprites = [.. foods.Select(food => Assets.Sprite($"{Pictures}/foods/{food}"))],
            }));

    private static Node KeptReady(this Node node) => node.Configure<Image>(image => image.IsKeptReady = true);
}
