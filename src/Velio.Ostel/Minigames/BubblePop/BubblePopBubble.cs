/*
 * Makes one bubble tappable for as long as its dish needs it. OnCreate hides it and turns its
 * button off, Setup wakes it, and a tap goes to TryPopBubble, which lets the main component decide
 * whether the pop counts.
 */
using Velio.Helper;

namespace Velio.MiniGames.BubblePop;

/// <summary>A place on a dish where a bubble can sit. It stays hidden unless its dish chooses it.</summary>
public sealed class BubblePopBubble : Component
{
    private const float WobbleDistance = 1.65f;
    private const float WobbleSeconds = 1.5f;
    private const int WobbleVibrato = 3;
    private const float PopScale = 2;
    private const float PopSeconds = 0.2f;

    private BubblePopMainComponent _bubblePopMain = null!;

    public required Button InteractionButton { get; init; }
    public required Image BubbleImg { get; init; }

    public void Setup(BubblePopMainComponent main)
    {
        _bubblePopMain = main;
        Node.SetActive(true);
        InteractionButton.Interactable = true;
        // Any running tween is finished first, so that two shakes never add up on one bubble.
        Node.KillTweens(complete: true);
        Node.ShakePosition(new Vector2(WobbleDistance), WobbleSeconds, WobbleVibrato, fadeOut: false).Looped(Tween.Endless);
    }

    public void TryPopBubble()
    {
        // A refused tap changes nothing here, so the bubble stays tappable.
        if (!_bubblePopMain.BubbleWasPopped(this))
            return;
        BubbleImg.CatchesPointer = false;
        SoundEffectHelper.Click();
        BubbleImg.Vanish(PopScale, PopSeconds);
        InteractionButton.Interactable = false;
    }

    protected override void OnCreate()
    {
        Node.SetActive(false);
        InteractionButton.Interactable = false;
        InteractionButton.SetListener(TryPopBubble);
    }
}
