/*
 * Holds the words of a story page and passes each transition call on to the fade and the slide of
 * its own node, so that the two run together. CacheComponents has to come first: until then the
 * list of effects is empty and the transitions do nothing.
 */
using Velio.Helper;
using Velio.Transitions;

namespace Velio.StoryTelling;

/// <summary>The text box of a story's page, which fades and slides at once.</summary>
public sealed class StoryTellingText : Component, ICacheComponent, IInterfaceTransition
{
    private List<InterfaceTransition> _effects = [];

    public Text Text { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("PageText");
        Text = parts.Get<Text>("PageText");
        _effects = [Node.Get<CanvasGroupAlphaTransition>(), Node.Get<AnchoredMovementTransition>()];
    }

    public void SetupText(string text) => Text.Value = text;

    public void TransitionIn() => _effects.ForEach(effect => effect.TransitionIn());

    public void TransitionOut() => _effects.ForEach(effect => effect.TransitionOut());

    public void ForceOffScreen() => _effects.ForEach(effect => effect.ForceOffScreen());

    public void ForceOnScreen() => _effects.ForEach(effect => effect.ForceOnScreen());
}
