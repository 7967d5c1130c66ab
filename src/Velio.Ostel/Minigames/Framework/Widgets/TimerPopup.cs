using Velio.Helper;
using Velio.Transitions;

namespace Velio.MiniGames.PlayAgain;

/// <summary>What the play-again popup says, and what its two buttons do.</summary>
public readonly record struct TimerPopupRequest(Action? PlayAgainAction, Action? ExitAction, string? Description = null);

/// <summary>The game's one play-again popup, kept across scene loads.</summary>
public sealed class TimerPopup : Component, ICacheComponent, IInterfaceTransition
{
    private ImageAlphaTransition _backgroundAlphaTransition = null!;
    private MovementTransition _containerMovementTransition = null!;
    private Text _description = null!;
    private Button _playAgainButton = null!;
    private Button _exitButton = null!;

    /// <summary>The popup among the loaded objects, as it is; or else a new one.</summary>
    public static TimerPopup Instance =>
        Stage.Current.Find<TimerPopup>(includeInactive: true) ?? WidgetLayouts.TimerPopupCanvas().Get<TimerPopup>().Initialize();

    public string DefaultDescription { get; init; } = "Mais sorte da próxima vez...";

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> builds the popup ahead of its first use.</summary>
    public void InformDesireToUse()
    {
    }

    public void CacheComponents()
    {
        var parts = Node.FindParts("Background", "Container", "Description", "PlayAgainButton", "ExitButton");
        _backgroundAlphaTransition = parts.Get<ImageAlphaTransition>("Background");
        _containerMovementTransition = parts.Get<MovementTransition>("Container");
        _description = parts.Get<Text>("Description");
        _playAgainButton = parts.Get<Button>("PlayAgainButton");
        _exitButton = parts.Get<Button>("ExitButton");
    }

    public void OpenPopup(TimerPopupRequest request)
    {
        _playAgainButton.SetListener(() => Answer(request.PlayAgainAction));
        _exitButton.SetListener(() => Answer(request.ExitAction));
        _description.Value = string.IsNullOrEmpty(request.Description) ? DefaultDescription : request.Description;
        TransitionIn();
    }

    public void TransitionIn()
    {
        Node.SetActive(true);
        _backgroundAlphaTransition.TransitionIn();
        _containerMovementTransition.TransitionIn();
    }

    public void TransitionOut()
    {
        _containerMovementTransition.TransitionOut();
        _backgroundAlphaTransition.TransitionOut();
    }

    public void ForceOffScreen()
    {
        _backgroundAlphaTransition.ForceOffScreen();
        _containerMovementTransition.ForceOffScreen();
        Node.SetActive(false);
    }

    public void ForceOnScreen()
    {
        _backgroundAlphaTransition.ForceOnScreen();
        _containerMovementTransition.ForceOnScreen();
        Node.SetActive(true);
    }

    private TimerPopup Initialize()
    {
        Stage.Current.Keep(Node, Overlays.PlayAgain);
        _containerMovementTransition.OnTransitionOutComplete += () => Node.SetActive(false);
        ForceOffScreen();
        return this;
    }

    private void Answer(Action? action)
    {
        // The second half of a double click lands while the popup is leaving.
        if (_containerMovementTransition.IsHidden)
            return;
        action?.Invoke();
        TransitionOut();
    }
}
