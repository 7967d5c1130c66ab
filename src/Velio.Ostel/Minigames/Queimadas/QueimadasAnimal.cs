using Velio.Helper;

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

    private Vector2 _startingAnimalImgPos;

    public required Button InteractionButton { get; init; }
    public required Image AnimalImg { get; init; }
    public required QueimadasMainComponent MainScript { get; init; }

    /// <summary>The canvas units in one unit of the animal's motion, which suit the motion to the size of its picture.</summary>
    public required float MotionScale { get; init; }

    public float RescuabilityTimeLeft { get; private set; }

    public bool IsWaiting => InteractionButton.Interactable;

    private Node Body => AnimalImg.Node;

    public void RestoreInitialState()
    {
        InteractionButton.Interactable = false;
        StopAtScale(0);
        Body.LocalPosition = _startingAnimalImgPos;
    }

    public void AppearForInteraction(float rescuabilityTime)
    {
        RestoreInitialState();
        Body.Rotation = 0;
        Body.TweenScale(1, PopSeconds).Eased(Ease.OutBack).OnComplete(Tremble);
        Fade(from: 0, to: 1, PopSeconds);
        InteractionButton.Interactable = true;
        RescuabilityTimeLeft = rescuabilityTime;
        AudioService.Play("leak_start");
    }

    public void Hide()
    {
        InteractionButton.Interactable = false;
        MainScript.AnimalHasHidden(this);
        StopAtScale(1);
        Body.TweenScale(0, PopSeconds);
        Fade(from: 1, to: 0, PopSeconds);
    }

    public void TrySaveAnimal()
    {
        if (!MainScript.AnimalWasSaved(this))
            return;
        SoundEffectHelper.Click();
        AudioService.Play("leak_end");
        StopAtScale(1);
        Body.TweenScale(RescueScale, RescueSeconds);
        Body.TweenLocalPosition(Body.LocalPosition with { Y = RescueHeight * MotionScale }, RescueLiftSeconds);
        Fade(from: 1, to: 0, RescueSeconds);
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
        if (MainScript.IsRunning && IsWaiting && (RescuabilityTimeLeft -= Clock.DeltaTime) <= 0)
            Hide();
    }

    private void Tremble()
    {
        var shake = Rng.Value > 0.5f
            ? Body.ShakeRotation(TrembleDegrees, TrembleSeconds, TrembleTurnVibrato, fadeOut: false)
            : Body.ShakePosition(new Vector2(TrembleDistance * MotionScale), TrembleSeconds, fadeOut: false);
        shake.Looped(Tween.Endless, LoopType.Yoyo);
    }

    private void StopAtScale(float scale)
    {
        Body.KillTweens();
        Body.Scale = new Vector2(scale);
    }

    private void Fade(float from, float to, float seconds)
    {
        AnimalImg.KillTweens();
        AnimalImg.Color = Color.White.WithAlpha(from);
        AnimalImg.TweenAlpha(to, seconds);
    }
}
