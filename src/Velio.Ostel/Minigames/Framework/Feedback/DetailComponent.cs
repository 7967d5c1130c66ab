namespace Velio.Popup.Feedback;

/// <summary>One page of the details: a question, the player's pick and the right answer, in words only.</summary>
public sealed class DetailComponent : Component, ICacheComponent
{
    private Text _questionText = null!;
    private Text _userText = null!;
    private Text _correctText = null!;

    public void CacheComponents()
    {
        _userText = Node.Find<Text>("UserPickText");
        _correctText = Node.Find<Text>("CorrectAnswerText");
        _questionText = Node.Find<Text>("QuestionText");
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
