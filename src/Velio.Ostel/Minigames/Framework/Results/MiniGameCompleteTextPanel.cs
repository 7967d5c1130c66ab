using Velio.Navigation;

namespace Velio.MiniGames;

/// <summary>The props of the completion text.</summary>
public sealed record MiniGameCompletePanelData(string Text, MiniGameFeedbackPanelData FeedbackPanelData);

/// <summary>A closing text that a game may put before its result screen.</summary>
public sealed class MiniGameCompleteTextPanel() : TransitionScreen(Routes.MiniGameComplete), ICacheComponent
{
    private Button _continueBtn = null!;
    private Text _textBoxText = null!;

    public void CacheComponents() =>
        (_continueBtn, _textBoxText) = (Node.Find<Button>("Continue Button"), Node.Find<Text>("Star Box Subtitle"));

    public override void TransitionIn()
    {
        if (Json.TryRead<MiniGameCompletePanelData>(NavigationProps, out var data))
        {
            _textBoxText.Value = data.Text;
            _continueBtn.SetListener(() =>
            {
                NavigationController.NavigateTo(Routes.MiniGameFeedback, Json.Write(data.FeedbackPanelData));
                _continueBtn.Interactable = false;
            });
        }
        else
            Log.Error("MiniGameCompleteTextPanel opened without sending data!");
        base.TransitionIn();
    }
}
