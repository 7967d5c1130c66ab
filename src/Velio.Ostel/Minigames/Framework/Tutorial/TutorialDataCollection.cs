using Velio.Localization;
using Velio.Navigation;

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

    /// <summary>Shows these pages on the loaded scene's tutorial screen.</summary>
    public void Open(NavigationController router)
    {
        var panel = Stage.Current.Find<TutorialPanel>(includeInactive: true)
            ?? throw new InvalidOperationException($"The scene \"{Stage.Current.SceneName}\" has no tutorial panel.");
        panel.SetupTutorialPanel(this, LocalizationManager.GetValueByKey("common_go_back"), null);
        router.NavigateTo(Routes.Tutorial);
    }

    public void UpdateTutorialTexts(TutorialStepData[] newTutsCollection) => TutorialData = TutorialData with
    {
        Steps = PictureCollections.Merge(
            newTutsCollection.Select(step => step.Description),
            TutorialData.Steps.Select(step => step.Image),
            (text, picture) => new TutorialStepData(text, picture)),
    };
}
