/*
 * Shows a closing text, then passes the play's outcome on to the result screen. The props carry
 * both: Text is shown here, while FeedbackPanelData is held until Continue is pressed and then
 * written out as the next screen's props.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The props of the completion text.</summary>
public sealed record MiniGameCompletePanelData(string Text, MiniGameFeedbackPanelData FeedbackPanelData);

/// <summary>A closing text that a game may put before its result screen.</summary>
public sealed class MiniGameCompleteTextPanel() : TransitionScreen(Routes.MiniGameComplete), ICacheComponent
{
    private Button _continueBtn = null!;
    private Text _textBoxText = null!;

    public InterfaceTransition? BGTransition { get; private set; }
    public MovementTransition? PanelTransition { get; private set; }

    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { BGTransition, PanelTransition }.OfType<IInterfaceTransition>();

    public void CacheComponents()
    {
        var parts = Node.FindParts("Continue Button", "Star Box Subtitle", "BG", "BigPanel");
        _continueBtn = parts.Get<Button>("Continue Button");
        _textBoxText = parts.Get<Text>("Star Box Subtitle");
        BGTransition = parts.Get<InterfaceTransition>("BG");
        PanelTransition = parts.Get<MovementTransition>("BigPanel");
    }

    public override void TransitionIn()
    {
        if (Json.TryRead<MiniGameCompletePanelData>(NavigationProps, out var data))
        {
            _textBoxText.Value = data.Text;
            // Bound on each showing, since the listener holds the data of that showing. It
            // disables the button after navigating, so a second press cannot open the result
            // again.
            _continueBtn.SetListener(() =>
            {
                NavigationController.NavigateTo(Routes.MiniGameFeedback, Json.Write(data.FeedbackPanelData));
                _continueBtn.Interactable = false;
            });
        }
        else
            Log.Error("MiniGameCompleteTextPanel opened without sending data!");
        // Runs on both paths: without readable props the panel still comes in, with its text and
        // listener unchanged.
        base.TransitionIn();
    }
}
