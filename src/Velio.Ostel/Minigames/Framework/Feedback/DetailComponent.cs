using Velio.Helper;

namespace Velio.Popup.Feedback;

/// <summary>One page of the details: a question, the player's pick and the right answer, in words only.</summary>
public sealed class DetailComponent : Component, ICacheComponent
{
    private Text _questionText = null!;
    private Text _userText = null!;
    private Text _correctText = null!;

    /// <summary>Room for a picture of the player's pick. The page shows words only, so nothing fills it.</summary>
    public Image? UserImage { get; init; }

    /// <summary>Room for a picture of the right answer, left empty like <see cref="UserImage"/>.</summary>
    public Image? CorrectImage { get; init; }

    private bool HasTexts => _userText is not null && _correctText is not null;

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
        // A page made before it joined the stage has not looked its parts up yet.
        if (!HasTexts)
            CacheComponents();
        _userText.Value = feedback.SelectedText;
        _correctText.Value = feedback.CorrectText;
        _questionText.Value = feedback.QuestionText;
    }
}
