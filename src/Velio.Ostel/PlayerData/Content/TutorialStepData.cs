namespace Velio.MiniGames.Tutorial;

/// <summary>One page of a tutorial. The content pack gives its text, a tutorial collection its picture.</summary>
public sealed record TutorialStepData(string Description = "", Sprite? Image = null);
