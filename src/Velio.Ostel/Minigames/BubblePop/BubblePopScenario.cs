namespace Velio.MiniGames.BubblePop;

/// <summary>A place to wash up in, under its name.</summary>
public sealed record BubblePopScenarioData(string ScenarioTypeName, Template ScenarioObject) : IScenarioData;

/// <summary>A place to wash up in, with its set of dishes and its time bar.</summary>
public sealed class BubblePopScenario : Component
{
    /// <summary>The height of one dish in the stack.</summary>
    public const float STORED_DISH_SIZE = 180;

    private const float LowerSeconds = 0.45f;

    public required Template[] DishTemplates { get; init; }

    /// <summary>The parent of the waiting stack.</summary>
    public required Node DishSpawnPoint { get; init; }

    /// <summary>The washing place, which a dish in play fills.</summary>
    public required Node DishWashPoint { get; init; }

    public required TimerControllerBar TimerController { get; init; }
    public BubblePopMainComponent BubblePopMain { get; set; } = null!;

    /// <summary>Builds the stack of a cycle, and lists it bottom first.</summary>
    public List<BubblePopDish> SetupDishes(int numDishes)
    {
        DishSpawnPoint.KillTweens(complete: true);
        DishSpawnPoint.AnchoredPosition = Vector2.Zero;
        List<BubblePopDish> dishes = [];
        while (dishes.Count < numDishes)
        {
            var dish = DishSpawnPoint.AddChild(Rng.Pick(DishTemplates)()).Get<BubblePopDish>();
            dish.Setup(this);
            dish.Node.LocalPosition = new Vector2(0, STORED_DISH_SIZE * (dishes.Count + 0.5f));
            dishes.Add(dish);
        }
        return dishes;
    }

    /// <summary>Closes the gap that the bottom dish has left.</summary>
    public void LowerStack()
    {
        DishSpawnPoint.KillTweens(complete: true);
        DishSpawnPoint.TweenMoveBy(new Vector2(0, -STORED_DISH_SIZE), LowerSeconds);
    }
}
