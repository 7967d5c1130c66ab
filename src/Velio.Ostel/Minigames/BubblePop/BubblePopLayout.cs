using static Velio.MiniGames.BubblePop.BubblePopDishSize;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.BubblePop;

/// <summary>The two places to wash up in: a tub in the middle, and shelves of waiting dishes at its right.</summary>
public static class BubblePopLayout
{
    private const string Pictures = "minigames/bubble_pop/";
    private const float WashPlaceSize = 640;
    private const float StackedSize = 180;
    private const float BubbleSize = 132;

    /// <summary>How far apart the bubble places are, along a row and between rows.</summary>
    private static readonly Vector2 BubblePitch = new(142, 128);

    public static Node Build()
    {
        var scenarioParent = Layer("ScenarioParent");
        return MinigameHud.CycleRoot(new BubblePopMainComponent
        {
            AvailableScenarios = [new("Crockery", Crockery), new("IronPans", IronPans)],
            ScenarioParent = scenarioParent,
        }, scenarioParent);
    }

    private static Node Crockery() => Scenario("Crockery", "veranda", "enamel_tub",
        Dish("cup", small, tilt: 7), Dish("bowl", small, tilt: -6),
        Dish("plate", medium, tilt: 12), Dish("teapot", medium, tilt: -5),
        Dish("platter", large, tilt: 5), Dish("jug", large, tilt: -4));

    private static Node IronPans() => Scenario("IronPans", "village_party", "wooden_tub",
        Dish("frying_pan", small, tilt: 9, middle: -18), Dish("saucepan", small, tilt: -5, middle: -66),
        Dish("stew_pot", medium, tilt: 4), Dish("kettle", medium, tilt: -6, middle: 20),
        Dish("cauldron", large, tilt: 5), Dish("skillet", large, tilt: -10));

    /// <summary>The backdrop holds the back of the tub; its front is drawn over the dish, which rises out of the foam.</summary>
    private static Node Scenario(string name, string backdrop, string tub, params Template[] dishes) => Layer(name,
        Backdrop(Pictures + backdrop),
        Group("Rack", Group("DishSpawnPoint").As(out var spawnPoint)).At(680, -378),
        Group("DishWashPoint").Sized(WashPlaceSize).At(-120, -24).As(out var washPoint),
        Art("Tub", Pictures + tub, 960, 500).At(-120, -470),
        MinigameHud.TimerBar(out var timer)
    ).With(new BubblePopScenario
    {
        DishTemplates = dishes,
        DishSpawnPoint = spawnPoint,
        DishWashPoint = washPoint,
        TimerController = timer,
    });

    /// <summary>Both looks share the dish's own picture, so the clean one is ready the moment it is needed.</summary>
    private static Template Dish(string picture, BubblePopDishSize size, float tilt, float middle = 0) => () => Group("Dish",
        Sheet("dirtyImg", picture).Holding(Sheet("Grime", $"{picture}_grime")),
        Sheet("cleanImg", picture).Holding(Sheet("Shine", "shine")),
        Layer("Bubbles", size switch
        {
            small => Bubbles(new Vector2(middle, -92), rows: [3, 3]),
            medium => Bubbles(new Vector2(middle, -56), rows: [2, 3, 2]),
            _ => Bubbles(new Vector2(middle, -52), rows: [3, 4, 3]),
        })
    ).Sized(StackedSize).Rotated(tilt).With(new BubblePopDish { DishType = size });

    private static Node Sheet(string name, string picture) => Art(name, Pictures + picture, 0, 0).Fill();

    private static IEnumerable<Node> Bubbles(Vector2 centre, int[] rows) =>
        from row in Enumerable.Range(0, rows.Length)
        from column in Enumerable.Range(0, rows[row])
        select Bubble(centre + BubblePitch * new Vector2(column - (rows[row] - 1) / 2f, row - (rows.Length - 1) / 2f));

    /// <summary>Anchored to its spot on the dish, whatever size the dish has on its way in.</summary>
    private static Node Bubble(Vector2 place)
    {
        var bubble = Art("Bubble", Pictures + "bubble", BubbleSize, BubbleSize).As<Image>(out var image);
        bubble.AnchorMin = bubble.AnchorMax = Anchor.Center + place / WashPlaceSize;
        image.CatchesPointer = true;
        return bubble.With(new BubblePopBubble { InteractionButton = bubble.AddComponent(new Button()), BubbleImg = image });
    }
}
