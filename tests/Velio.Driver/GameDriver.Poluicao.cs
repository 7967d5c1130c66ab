using Velio.MiniGames.Poluicao;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits for the plant to ask, picks that care and gives it.</summary>
    public void CareFor(PoluicaoPlant plant)
    {
        Until(() => plant.IsAsking);
        Click($"{plant.DesiredCare}Toggle");
        Click(plant.Node);
    }
}
