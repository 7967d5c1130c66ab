using System.Globalization;

namespace Velio.Popup.Feedback;

/// <summary>How many answers were right and wrong, with a way to the details when any was wrong.</summary>
public sealed class FeedbackResumeController : FeedbackSection, ICacheComponent
{
    private Text _correctNumber = null!;
    private Text _wrongNumber = null!;
    private Button _detailsButton = null!;

    public event Action? OnDetailsButtonClicked;

    public void CacheComponents()
    {
        _correctNumber = Node.Find<Text>("CorrectNumberText");
        _wrongNumber = Node.Find<Text>("WrongNumberText");
        _detailsButton = Node.Find<Button>("DetailsButton");
    }

    public void Setup(int correctAmount, int wrongAmount)
    {
        _correctNumber.Value = correctAmount.ToString(CultureInfo.InvariantCulture);
        _wrongNumber.Value = wrongAmount.ToString(CultureInfo.InvariantCulture);
        _detailsButton.Node.SetActive(wrongAmount != 0);
        _detailsButton.SetListener(() => OnDetailsButtonClicked?.Invoke());
    }
}
