/*
 * Writes a title and a description into two texts that CacheComponents finds by node name, so it
 * must run before Setup. Unlike a FeedbackSection, this component brings no transitions of its
 * own.
 */
using Velio.Helper;
namespace Velio.Popup.Feedback;

/// <summary>The title and the words that go with the stars earned.</summary>
public sealed class StarDescriptionController : Component, ICacheComponent
{
    private Text _title = null!;
    private Text _description = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("StarTitle", "StarDescription");
        (_title, _description) = (parts.Get<Text>("StarTitle"), parts.Get<Text>("StarDescription"));
    }

    public void Setup(string title, string description) => (_title.Value, _description.Value) = (title, description);
}
