namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The kinds of waste, each with a bin of its own.</summary>
public enum TrashType
{
    Paper,
    Plastic,
    Glass,
    Metal,
    Organic,
}
