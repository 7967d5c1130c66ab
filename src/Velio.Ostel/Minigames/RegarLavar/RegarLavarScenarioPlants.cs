/*
 * Reacts to good actions by pouring water over a randomly drawn pot. WaterAnyPlant draws one index
 * and uses it for both the can position and the plant, so the two lists must match. A basic action
 * bumps just the watered plant, while a new stage changes and bumps them all.
 */
namespace Velio.MiniGames.RegarLavar;

/// <summary>A row of potted plants, which grow together from sprout to flower.</summary>
public sealed class RegarLavarScenarioPlants : RegarLavarFeedbackController
{
    private const float SipStrength = 0.25f;
    private const float SipSeconds = 0.35f;
    private const float GrowStrength = 0.35f;
    private const float GrowSeconds = 0.45f;

    /// <summary>One for each position of the can.</summary>
    public required IReadOnlyList<Image> Plants { get; init; }

    public required IReadOnlyList<Sprite> PlantStageSprites { get; init; }

    public override void DoBasicGoodFeedback() => WaterAnyPlant().Node.Bump(SipStrength, SipSeconds);

    public override void DoStageChangeFeedback(int newStage)
    {
        WaterAnyPlant();
        foreach (var plant in Plants)
        {
            // Stages count from 1 and sprites from 0, so stage 3 shows sprite 2; with five
            // sprites, stage 6 stays at sprite 4. The list must not be empty, or Clamp throws.
            plant.Sprite = PlantStageSprites[Math.Clamp(newStage - 1, 0, PlantStageSprites.Count - 1)];
            plant.Node.Bump(GrowStrength, GrowSeconds);
        }
    }

    private Image WaterAnyPlant()
    {
        var index = Rng.Range(0, PossibleWateringCanPositions.Count);
        PourAt(index);
        return Plants[index];
    }
}
