/*
 * Orders the asking plants by care level and taps the first that wants the chosen care. When none
 * does, it taps the toggle for the first plant's wish, so that a later Act can serve it.
 */
using Velio.MiniGames.Poluicao;

namespace Velio.Driver.Players;

/// <summary>Serves the plants that ask for the chosen care, and only then picks another.</summary>
public sealed class PoluicaoPlayer : CyclePlayer<PoluicaoMainComponent>
{
    protected override void Act()
    {
        var asking = Minigame.ActivePlants.Where(plant => plant.IsAsking).OrderBy(plant => plant.CareLevel).ToList();
        if (asking.Find(plant => plant.DesiredCare == Minigame.CurCareType) is { } match)
            Tap(match.Node, mistake: asking.Find(plant => plant.DesiredCare != Minigame.CurCareType)?.Node);
        else if (asking is [var neediest, ..])
            Tap(ToggleOf(neediest.DesiredCare), mistake: ToggleOf(neediest.DesiredCare + 1));
    }

    /// <summary>
    /// The remainder wraps a slip past the last toggle: with three toggles, care 3 gives toggle 0.
    /// </summary>
    private Node ToggleOf(PlantCareType care) =>
        Minigame.PickCareTypeToggles[(int)care % Minigame.PickCareTypeToggles.Length].Node;
}
