using Velio.Helper;

namespace Velio.Popup.Feedback;

/// <summary>One page of the details: a question, the player's pick and the right answer, in words only.</summary>
public sealed class DetailComponent : Component, ICacheComponent
{
    private Text _questionText = null!;
    private Text _userText = null!;
    private Text _correctText = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("UserPickText", "CorrectAnswerText", "QuestionText");
        _userText = parts.Get<Text>("UserPickText");
        _correctText = parts.Get<Text>("CorrectAnswerText");
        _questionText = parts.Get<Text>("QuestionText");
    }

    /// <summary>Hides the page until it has something to show.</summary>
    public void Setup() => Node.SetActive(false);

    public void SetupFeedback(DetailedFeedback feedback)
    {
        Node.SetActive(true);
        _userText.Value = feedback.SelectedText;
        _correctText.Value = feedback.CorrectText;
        _questionText.Value = feedback.QuestionText;
    }
}
