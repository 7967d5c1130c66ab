/*
 * Carries the level's numbers to the game: the dish reads the bubble counts by its size, while the
 * main component derives each cycle's dish count and seconds from a start, a step and a limit.
 */
namespace Velio.MiniGames.BubblePop;

/// <summary>The tuning of a dish-washing level.</summary>
public sealed record BubblePopInputData
{
    public int BubblesPerObject_Small { get; init; }
    public int BubblesPerObject_Medium { get; init; }
    public int BubblesPerObject_Large { get; init; }
    /// <summary>
    /// The main component raises a resulting count below 1 to 1.
    /// </summary>
    public int InitialDishesPerCycle { get; init; }
    public int MaxDishesPerCycle { get; init; }
    public int DishesAddedPerCycle { get; init; }
    public float InitialTimeAvailablePerCycle { get; init; }
    public float MinTimeAvailablePerCycle { get; init; }
    public float TimeAvailableDecrementPerCycle { get; init; }
    public string ScenarioType { get; init; } = "";

    public override string ToString() => "BubblePop Input Data";
}
