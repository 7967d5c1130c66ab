namespace Velio.StoryTelling;

/// <summary>A story's id and the pictures of its pages. The words come from the content pack of the current locale.</summary>
public sealed class StoryTellingCollection(StoryTellingData data)
{
    public StoryTellingData Data { get; private set; } = data;

    /// <summary>Null when missing. It starts from the stored pages, so no earlier merge has shifted its pictures.</summary>
    public static StoryTellingCollection? Load(string? path) =>
        PictureCollections.Load<StoryTellingData>(path ?? "") is { } stored ? new(stored) : null;

    public StoryTellingStep GetFirstStep() => GetStep(0);

    public StoryTellingStep GetStep(int index) => Data.StorytellingSteps[index];

    public int GetTotalAmount() => Data.StorytellingSteps.Count;

    public void UpdateStepsTexts(StoryTellingData newTexts) => Data = Data with
    {
        StorytellingSteps = PictureCollections.Merge(
            newTexts.StorytellingSteps.Select(step => step.Text),
            Data.StorytellingSteps.Select(step => step.Background),
            (text, picture) => new StoryTellingStep(picture, text)),
    };
}
