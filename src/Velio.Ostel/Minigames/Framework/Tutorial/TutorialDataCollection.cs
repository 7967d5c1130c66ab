namespace Velio.MiniGames.Tutorial;

/// <summary>The pages of a tutorial, and the id under which the content pack holds their texts.</summary>
public sealed record TutorialData
{
    public string TutorialId { get; init; } = "";
    public List<TutorialStepData> Steps { get; init; } = [];
}

/// <summary>The stored pictures of one tutorial.</summary>
public sealed class TutorialDataCollection
{
    public TutorialData TutorialData { get; set; } = new();

    /// <summary>A minigame's tutorial has the path of its type followed by "Tutorial". Null when there is none.</summary>
    public static TutorialDataCollection? Load(string path) => PictureCollections.Load<TutorialDataCollection>(path);

    public TutorialData GetTutorial() => TutorialData;

    public void UpdateTutorialTexts(TutorialStepData[] newTutsCollection) => TutorialData = TutorialData with
    {
        Steps = PictureCollections.Merge(
            newTutsCollection.Select(step => step.Description),
            TutorialData.Steps.Select(step => step.Image),
            (text, picture) => new TutorialStepData(text, picture)),
    };
}
