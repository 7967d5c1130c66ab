namespace Velio.Popup.Feedback;

/// <summary>The title and the words that go with the stars earned.</summary>
public sealed class StarDescriptionController : Component, ICacheComponent
{
    private Text _title = null!;
    private Text _description = null!;

    public void CacheComponents() => (_title, _description) = (Node.Find<Text>("StarTitle"), Node.Find<Text>("StarDescription"));

    public void Setup(string title, string description) => (_title.Value, _description.Value) = (title, description);
}
