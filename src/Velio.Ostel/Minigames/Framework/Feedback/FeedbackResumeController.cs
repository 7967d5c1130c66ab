/*
 * Shows the two tallies and passes a click on the details button on as an event. CacheComponents
 * must run before Setup, which writes to the parts that it finds by name.
 */
using System.Globalization;
using Velio.Helper;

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
        var parts = Node.FindParts("CorrectNumberText", "WrongNumberText", "DetailsButton");
        _correctNumber = parts.Get<Text>("CorrectNumberText");
        _wrongNumber = parts.Get<Text>("WrongNumberText");
        _detailsButton = parts.Get<Button>("DetailsButton");
    }

    public void Setup(int correctAmount, int wrongAmount)
    {
        _correctNumber.Value = correctAmount.ToString(CultureInfo.InvariantCulture);
        _wrongNumber.Value = wrongAmount.ToString(CultureInfo.InvariantCulture);
        // The wrong count alone decides: 5 right and 0 wrong hides the button, 4 right and 1 wrong
        // shows it.
        _detailsButton.Node.SetActive(wrongAmount != 0);
        // The event is read at the click, so a subscriber that joins after Setup is still called.
        _detailsButton.SetListener(() => OnDetailsButtonClicked?.Invoke());
    }
}
