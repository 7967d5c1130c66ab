namespace Velio.MiniGames;

/// <summary>A scenario and the name by which a tuning asks for it.</summary>
public interface IScenarioData
{
    string ScenarioTypeName { get; }
    Template ScenarioObject { get; }
}
