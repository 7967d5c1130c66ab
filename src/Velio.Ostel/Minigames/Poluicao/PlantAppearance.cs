namespace Velio.MiniGames.Poluicao;

/// <summary>The pictures that a plant may show at one stage of its recovery.</summary>
public sealed record PlantAppearance(Sprite[] PossibleAppearances)
{
    public Sprite? RandomAppearance() => PossibleAppearances.RandomElement();
}
