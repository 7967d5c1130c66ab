/*
 * Gives the feedback bubble its text, colour and icon, then brings it in with a fade and a slide
 * at the same time. The shorter OpenFeedback only picks a localized text and hands over to the
 * longer one. The transition methods drive the fade and the slide as a pair, so a change to one of
 * them usually concerns both. CacheComponents must run before any of this, as it finds the fade
 * and the named parts.
 */
using Velio.Helper;
using Velio.Localization;
using Velio.Transitions;

namespace Velio.MiniGames;

public enum MiniFeedbackType
{
    CycleComplete,
    GameComplete,
    Bad,
}

/// <summary>The bubble that cheers a completed cycle or says that time is up.</summary>
public sealed class MiniFeedback : Component, ICacheComponent, IInterfaceTransition
{
    public const string DEFAULT_GOOD_FEEDBACK_LOCALE_KEY = "minigames_common_feedback_answer_correct";
    public const string DEFAULT_BAD_FEEDBACK_LOCALE_KEY = "minigames_common_feedback_answer_incorrect";

    /// <summary>
    /// The slide and the icon parts are handed in by the code that builds the bubble, while the
    /// parts below are looked up by CacheComponents.
    /// </summary>
    public required AnchoredMovementTransition MovementTransition { get; init; }
    public required Graphic IconBG { get; init; }
    public required Image GoodIcon { get; init; }
    public required Image BadIcon { get; init; }
    public CanvasGroupAlphaTransition AlphaTransition { get; private set; } = null!;
    public Graphic Background { get; private set; } = null!;
    public Graphic TextBar { get; private set; } = null!;
    public Text Text { get; private set; } = null!;

    public void CacheComponents()
    {
        AlphaTransition = Node.Get<CanvasGroupAlphaTransition>();
        var parts = Node.FindParts("Background", "TextBar", "Text");
        Background = parts.Get<Graphic>("Background");
        TextBar = parts.Get<Graphic>("TextBar");
        Text = parts.Get<Text>("Text");
    }

    /// <summary>
    /// Both good types share one text; what sets a completed cycle apart from a completed game is
    /// the colour.
    /// </summary>
    public void OpenFeedback(MiniFeedbackType type) => OpenFeedback(type, LocalizationManager.GetValueByKey(
        type == MiniFeedbackType.Bad ? DEFAULT_BAD_FEEDBACK_LOCALE_KEY : DEFAULT_GOOD_FEEDBACK_LOCALE_KEY));

    public void OpenFeedback(MiniFeedbackType type, string text)
    {
        // Both parts can be reached through public properties, so they are switched on again at
        // each opening in case other code has hidden them.
        Background.Node.SetActive(true);
        Text.Node.SetActive(true);
        Text.Value = text;
        // A new type needs its own arm here. Without one it would take the bad colour, while the
        // lines below, which compare with Bad alone, would show the good icon.
        IconBG.Color = type switch
        {
            MiniFeedbackType.CycleComplete => GameDataController.GOOD_FEEDBACK_COLOR_2,
            MiniFeedbackType.GameComplete => GameDataController.GOOD_FEEDBACK_COLOR,
            _ => GameDataController.BAD_FEEDBACK_COLOR,
        };
        GoodIcon.Node.SetActive(type != MiniFeedbackType.Bad);
        BadIcon.Node.SetActive(type == MiniFeedbackType.Bad);
        TransitionIn();
    }

    public void Disable() => TransitionOut();

    public void TransitionIn()
    {
        Node.SetActive(true);
        AlphaTransition.TransitionIn();
        MovementTransition.TransitionIn();
    }

    /// <summary>
    /// The node stays active here, unlike in ForceOffScreen, which hides it at once.
    /// </summary>
    public void TransitionOut()
    {
        AlphaTransition.TransitionOut();
        MovementTransition.TransitionOut();
    }

    public void ForceOffScreen()
    {
        Node.SetActive(false);
        AlphaTransition.ForceOffScreen();
        MovementTransition.ForceOffScreen();
    }

    public void ForceOnScreen()
    {
        Node.SetActive(true);
        AlphaTransition.ForceOnScreen();
        MovementTransition.ForceOnScreen();
    }
}
