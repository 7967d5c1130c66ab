/*
 * Shoots the forest twice: just after a click on one of three animals, and once every possible
 * animal is active.
 */
using Velio.MiniGames.Queimadas;

namespace Velio.Driver.Tours;

/// <summary>The fire-rescue game, in the middle of a rescue and with every animal out.</summary>
public sealed class QueimadasTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        // Overrides the level's own timing and counts, so that animals gather in one cycle.
        var forest = game.StartLevel<QueimadasMainComponent>("15", Json.Write(new QueimadasInputData
        {
            InitialAnimalSpawnTime = 1,
            InitialAnimalRescuabilityTime = 20,
            InitialAnimalCountPerCycle = 5,
            MaxAnimalCountPerCycle = 5,
            TimeAvailablePerCycle = 30,
        }));
        game.Until(() => forest.ActiveAnimals.Count == 3);
        game.Wait(0.4f);
        game.Click(forest.ActiveAnimals[0].Node);
        // Kept short, so that the shot falls in the middle of the rescue.
        game.Wait(0.1f);
        shot("Queimadas");
        game.Until(() => forest.ActiveAnimals.Count == forest.AllPossibleAnimals.Count);
        game.Wait(0.4f);
        shot("Queimadas-everyone");
    }
}
