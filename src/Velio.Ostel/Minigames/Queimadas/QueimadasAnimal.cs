/*
 * Shows one animal, counts its time down and ends the showing with a rescue or a retreat. The main
 * component starts it with AppearForInteraction; OnUpdate then runs the countdown, while a tap
 * goes to TrySaveAnimal, which asks the main component whether it counts. Either ending tells the
 * main component, which can then show the animal again. The button's interactable flag marks an
 * animal as waiting.
 */
namespace Velio.MiniGames.Queimadas;

/// <summary>One animal at its spot: hidden, or shown and trembling until it is rescued or hides again.</summary>
public sealed class QueimadasAnimal : Component
{
    private const float PopSeconds = 0.25f;
    private const float TrembleSeconds = 1;
    private const float TrembleDegrees = 5;
    private const int TrembleTurnVibrato = 5;
    private const float TrembleDistance = 1;
    private const float RescueScale = 1.5f;
    private const float RescueSeconds = 0.45f;
    private const float RescueHeight = 4;
    private const float RescueLiftSeconds = 0.75f;

    /// <summary>
    /// Read once in OnCreate, before the first RestoreInitialState uses it; a rescue lifts the
    /// picture away from here.
    /// </summary>
    private Vector2 _startingAnimalImgPos;

    public required Button InteractionButton { get; init; }
    public required Image AnimalImg { get; init; }
    public required QueimadasMainComponent MainScript { get; init; }

    public float RescuabilityTimeLeft { get; private set; }

    public bool IsWaiting => InteractionButton.Interactable;

    private Node Body => AnimalImg.Node;

    public void RestoreInitialState()
    {
        InteractionButton.Interactable = false;
        // The tremble loops without end, so it has to stop before scale and position are put back.
        Body.KillTweens();
        (Body.Scale, Body.LocalPosition) = (Vector2.Zero, _startingAnimalImgPos);
    }

    public void AppearForInteraction(float rescuabilityTime)
    {
        RestoreInitialState();
        // A tremble may have been cut off at a tilt, and RestoreInitialState leaves the rotation
        // alone.
        Body.Rotation = 0;
        Body.TweenScale(1, PopSeconds).Eased(Ease.OutBack).OnComplete(Tremble);
        AnimalImg.Fade(from: 0, to: 1, PopSeconds);
        InteractionButton.Interactable = true;
        RescuabilityTimeLeft = rescuabilityTime;
        PieceSounds.NeedsPlayer();
    }

    public void Hide()
    {
        InteractionButton.Interactable = false;
        MainScript.AnimalHasHidden(this);
        AnimalImg.Vanish(toScale: 0, PopSeconds);
    }

    public void TrySaveAnimal()
    {
        // A refused tap changes nothing: the animal stays up with the time it had left.
        if (!MainScript.AnimalWasSaved(this))
            return;
        PieceSounds.HandledByTap();
        AnimalImg.Vanish(RescueScale, RescueSeconds);
        Body.TweenLocalPosition(Body.LocalPosition with { Y = RescueHeight }, RescueLiftSeconds);
        InteractionButton.Interactable = false;
    }

    protected override void OnCreate()
    {
        InteractionButton.SetListener(TrySaveAnimal);
        _startingAnimalImgPos = Body.LocalPosition;
        RestoreInitialState();
    }

    protected override void OnUpdate()
    {
        // The countdown stands still while the game is not running, so a pause costs the player no
        // rescue time.
        if (!MainScript.IsRunning || !IsWaiting)
            return;
        RescuabilityTimeLeft -= Clock.DeltaTime;
        if (RescuabilityTimeLeft <= 0)
            Hide();
    }

    private void Tremble()
    {
        var shake = Rng.Value > 0.5f
            ? Body.ShakeRotation(TrembleDegrees, TrembleSeconds, TrembleTurnVibrato, fadeOut: false)
            : Body.ShakePosition(new Vector2(TrembleDistance), TrembleSeconds, fadeOut: false);
        shake.Looped(Tween.Endless, LoopType.Yoyo);
    }
}
