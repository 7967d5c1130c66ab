using Velio.Helper;

namespace Velio.MiniGames.Vazamento;

/// <summary>One spot of the pipes: closed, leaking or patched.</summary>
public sealed class VazamentoPotentialLeak : Component
{
    private const float OpenSeconds = 0.25f;
    private const float FixSeconds = 0.35f;
    private const float WaterScale = 2;
    private const float FlyingPatchScale = 2;
    private const float GushStrength = 0.25f;
    private const float GushSeconds = 0.5f;

    public required Button LeakInteractionButton { get; init; }
    public required Image LeakFix { get; init; }
    public required Node LeakWater { get; init; }
    public required Node LeakFissure { get; init; }
    public required VazamentoMainComponent VazamentoMain { get; init; }

    public bool IsActive() => LeakInteractionButton.Interactable;

    public void StartLeaking()
    {
        LeakFissure.SetActive(true);
        MovePatch(fromScale: 1, toScale: FlyingPatchScale, toAlpha: 0, OpenSeconds);
        StopWater();
        LeakWater.SetActive(true);
        LeakWater.Scale = Vector2.Zero;
        LeakWater.TweenScale(WaterScale, OpenSeconds).Eased(Ease.OutBounce).OnComplete(() =>
            LeakWater.ShakeScale(new Vector2(GushStrength), GushSeconds, fadeOut: false).Looped(Tween.Endless));
        LeakInteractionButton.Interactable = true;
        AudioService.Play("leak_pop");
        AudioService.Play("leak_start");
    }

    public void TryFixLeak()
    {
        if (VazamentoMain.LeakWasFixed(this))
            BeFixed();
    }

    public void BeFixed()
    {
        SoundEffectHelper.Click();
        AudioService.Play("leak_end");
        LeakFix.Node.SetActive(true);
        MovePatch(fromScale: FlyingPatchScale, toScale: 1, toAlpha: 1, FixSeconds);
        StopWater();
        LeakWater.TweenScale(0, FixSeconds);
        LeakInteractionButton.Interactable = false;
    }

    public void RestoreInitialState()
    {
        LeakInteractionButton.Interactable = false;
        LeakFix.Node.SetActive(false);
        LeakWater.SetActive(false);
        LeakFissure.SetActive(false);
    }

    protected override void OnCreate()
    {
        LeakInteractionButton.SetListener(TryFixLeak);
        RestoreInitialState();
    }

    /// <summary>Never completed: the end of the opening would start the endless gush.</summary>
    private void StopWater() => LeakWater.KillTweens();

    private void MovePatch(float fromScale, float toScale, float toAlpha, float seconds)
    {
        LeakFix.Node.KillTweens();
        LeakFix.KillTweens();
        (LeakFix.Node.Scale, LeakFix.Alpha) = (new Vector2(fromScale), 1 - toAlpha);
        LeakFix.Node.TweenScale(toScale, seconds);
        LeakFix.TweenAlpha(toAlpha, seconds);
    }
}
