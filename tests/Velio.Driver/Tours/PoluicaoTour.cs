/*
 * Shoots one garden at three stages: untouched, partly cared for, and at the end of its first
 * cycle.
 */
using Velio.Driver.Players;
using Velio.MiniGames.Poluicao;

namespace Velio.Driver.Tours;

/// <summary>The plant-care game: a bench full of wilted plants, half-way through their recovery, and all grown.</summary>
public sealed class PoluicaoTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        // Initial and maximum counts are equal, so the bench holds six plants with three requests
        // each.
        var garden = game.StartLevel<PoluicaoMainComponent>("29", Json.Write(new PoluicaoInputData
        {
            CareRequestInterval = 1,
            InitialPlantCount = 6,
            MaxPlantCount = 6,
            InitialCareRequestsPerPlant = 3,
            MaxCareRequestsPerPlant = 3,
            TimeAvailablePerCycle = 60,
        }));
        game.Wait(1.5f);
        shot("Poluicao-wilted");
        // Pairs each plant with a care level to reach: the second gets three, the third stays at
        // zero. The copy keeps the loop independent of later changes to the active plants.
        foreach (var (plant, cares) in garden.ActivePlants.Zip([1, 3, 0, 2, 3, 1]).ToList())
        {
            while (plant.CareLevel < cares)
                game.CareFor(plant);
        }
        game.Wait(1.5f);
        shot("Poluicao");
        ((CyclePlayer)MinigamePlayer.For(game)).PlayUntilCycle(1);
        game.Settle();
        shot("Poluicao-cycle");
    }
}
