namespace Velio.Popup.Feedback;

/// <summary>One question of an activity, with the player's pick and the right answer.</summary>
public readonly record struct DetailedFeedback(
    string QuestionText, string SelectedText, string CorrectText, Sprite? SelectedImage = null, Sprite? CorrectImage = null);

/// <summary>All that a result popup can tell about a question-and-answer activity.</summary>
public readonly record struct FeedbackRequest(
    bool Success,
    int AmountOfStars,
    bool UseSimpleFeedback,
    string SimpleFeedbackText,
    bool UseDetailedFeedback,
    int CorrectAmount,
    int IncorrectAmount,
    List<DetailedFeedback> Feedbacks);
