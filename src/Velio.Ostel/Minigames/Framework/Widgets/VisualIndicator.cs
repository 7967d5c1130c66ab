using Velio.Transitions;

namespace Velio.MiniGames.Progress;

/// <summary>One dot of the points effect: it pops up, flies to the bar and fades.</summary>
public sealed class VisualIndicator : Component, ICacheComponent
{
    public required Easing MovementEase { get; init; }
    public ImageAlphaTransition AlphaTransition { get; private set; } = null!;
    public ScaleTransition ScaleTransition { get; private set; } = null!;

    private Image Image => field ??= Node.Get<Image>();

    public void CacheComponents() =>
        (AlphaTransition, ScaleTransition) = (Node.Get<ImageAlphaTransition>(), Node.Get<ScaleTransition>());

    public void Initialize()
    {
        CacheComponents();
        ScaleTransition.ForceOffScreen();
        AlphaTransition.ForceOffScreen();
    }

    public void Appear(Vector2 position, Color tintColor)
    {
        // A flight that is still under way would carry the dot off again.
        Node.KillTweens();
        Node.WorldPosition = position;
        ScaleTransition.ForceOffScreen();
        Node.SetActive(true);
        Image.Color = tintColor;
        AudioService.Play("pointsSoundIndication");
        ScaleTransition.TransitionIn();
        AlphaTransition.TransitionIn();
    }

    public IEnumerator<Wait> MoveToPosition(Vector2 positionToGo, float minTravelTime, float maxTravelTime)
    {
        yield return Wait.For(Node.TweenWorldPosition(positionToGo, Rng.Range(minTravelTime, maxTravelTime))
            .Eased(MovementEase).OnComplete(AlphaTransition.TransitionOut));
    }
}
