namespace Velio.MiniGames.Poluicao;

/// <summary>What a plant can ask for. The number is also the index of the care's toggle and of its balloon.</summary>
public enum PlantCareType
{
    Water = 0,
    Earth = 1,
    Sun = 2,
}
