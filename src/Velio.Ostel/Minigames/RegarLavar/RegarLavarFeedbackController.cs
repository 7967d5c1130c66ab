namespace Velio.MiniGames.RegarLavar;

/// <summary>The picture that answers each hit with a splash from the watering can.</summary>
public abstract class RegarLavarFeedbackController : Component
{
    private const float FadeSeconds = 0.35f;
    private const float TiltDegrees = 20;
    private const float TiltSeconds = 1;
    private const float SplashScale = 1.5f;
    private const float SplashSeconds = 0.55f;

    /// <summary>Its pivot is its spout, where the splash begins.</summary>
    public required Node WateringCan { get; init; }

    public required Image WaterSplashImage { get; init; }
    public required IReadOnlyList<Sprite> WaterDropSprites { get; init; }
    public required IReadOnlyList<Node> PossibleWateringCanPositions { get; init; }
    public Image? WateringCanImage { get; private set; }

    /// <summary>Answers a hit that completes no stage.</summary>
    public abstract void DoBasicGoodFeedback();

    /// <summary>Shows that this many stages are complete; 0 resets the picture. The first stage changes nothing in it.</summary>
    public abstract void DoStageChangeFeedback(int newStage);

    public void DoWateringCanAnim()
    {
        WateringCan.KillTweens(complete: true);
        FadeCan(from: 0, to: 1);
        WateringCan.PunchRotation(TiltDegrees, TiltSeconds);

        WaterSplashImage.Sprite = Rng.Pick(WaterDropSprites);
        WaterSplashImage.Fade(from: 0, to: 1, FadeSeconds).Looped(2, LoopType.Yoyo);

        WaterSplashImage.Node.WorldPosition = WateringCan.WorldPosition;
        WaterSplashImage.Node.Zoom(from: 0, SplashScale, SplashSeconds).OnComplete(() => FadeCan(from: 1, to: 0));
    }

    protected override void OnCreate() => WateringCanImage = WateringCan.TryGet<Image>();

    /// <summary>Takes the can to one of its positions and pours.</summary>
    protected void PourAt(int position)
    {
        WateringCan.AnchoredPosition = PossibleWateringCanPositions[position].AnchoredPosition;
        DoWateringCanAnim();
    }

    private void FadeCan(float from, float to) => WateringCanImage?.Fade(from, to, FadeSeconds);
}
