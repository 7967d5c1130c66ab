/*
 * Swaps a dot's sprite on selection and, when asked, plays its scale transition in or out; without
 * the tween the scale is left as it is.
 */
using Velio.Transitions;

/// <summary>One page dot.</summary>
public sealed class MacroIndicatorComponent : Component, ICacheComponent
{
    private Image? _image;
    private ScaleTransition _scaleTransition = null!;

    public void CacheComponents() => (_image, _scaleTransition) = (Node.Get<Image>(), Node.Get<ScaleTransition>());

    public void SelectIndicator(Sprite selectedSprite, bool useScaleTween)
    {
        Wear(selectedSprite);
        if (useScaleTween)
            _scaleTransition.TransitionIn();
    }

    public void DeselectIndicator(Sprite deselectedSprite, bool useScaleTween)
    {
        Wear(deselectedSprite);
        if (useScaleTween)
            _scaleTransition.TransitionOut();
    }

    public void Enable() => Node.SetActive(true);

    public void Disable() => Node.SetActive(false);

    private void Wear(Sprite sprite)
    {
        // A dot may be selected before its components are cached. This fills the scale transition
        // as well, so Wear has to run before either transition call.
        if (_image is null)
            CacheComponents();
        _image!.Sprite = sprite;
    }
}
