namespace Velio.StoryTelling;

/// <summary>A story's id and the pictures of its pages. The words come from the content pack of the current locale.</summary>
public sealed class StoryTellingCollection(StoryTellingData data)
{
    public StoryTellingData Data { get; private set; } = data;

    /// <summary>A fresh copy of a stored collection, so that one merge never shifts the pictures of the next; null when missing.</summary>
    public static StoryTellingCollection? Load(string? path) =>
        Json.TryRead<StoryTellingData>(Assets.TryText($"collections/{path}.json"), out var data) ? new(data) : null;

    public StoryTellingStep GetFirstStep() => GetStep(0);

    public StoryTellingStep GetStep(int index) => Data.StorytellingSteps[index];

    public int GetTotalAmount() => Data.StorytellingSteps.Count;

    public void UpdateStepsTexts(StoryTellingData newTexts) => Data = Data with
    {
        StorytellingSteps = [.. newTexts.StorytellingSteps.Index().Where(p => p.Item.Text.Length > 0).Select(p => new StoryTellingStep(
            Data.StorytellingSteps.ElementAtOrDefault(p.Index)?.Background ?? (p.Index > 0 ? Data.StorytellingSteps.LastOrDefault()?.Background : null), p.Item.Text))],
    };
}
