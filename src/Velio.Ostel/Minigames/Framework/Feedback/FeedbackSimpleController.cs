/*
 * Writes one text into the node named "SimpleFeedbackText", which CacheComponents must find before
 * Setup is called.
 */
using Velio.Helper;
namespace Velio.Popup.Feedback;

/// <summary>Feedback that is one text.</summary>
public sealed class FeedbackSimpleController : FeedbackSection, ICacheComponent
{
    private Text _feedbackText = null!;

    public void CacheComponents() => _feedbackText = Node.FindParts("SimpleFeedbackText").Get<Text>("SimpleFeedbackText");

    public void Setup(string textToDisplay) => _feedbackText.Value = textToDisplay;
}
