/*
 * Shows one spot of the pipes and passes its taps on. The main component opens it with
 * StartLeaking; a tap goes through TryFixLeak to LeakWasFixed, and only an accepted one leads to
 * BeFixed. The button's Interactable doubles as the leaking state, so whatever opens or closes the
 * spot must set it.
 */
namespace Velio.MiniGames.Vazamento;

/// <summary>One spot of the pipes: closed, leaking or patched.</summary>
public sealed class VazamentoPotentialLeak : Component
{
    private const float OpenSeconds = 0.25f;
    private const float FixSeconds = 0.35f;
    /// <summary>
    /// The layout's holder is scaled by 0.5, so 2 brings the water to its drawn size of 260 by 230.
    /// </summary>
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
        // Seen only if the spot was fixed earlier in the cycle; after RestoreInitialState the
        // patch's node is off, so the first burst has no patch flying away.
        MovePatch(fromScale: 1, toScale: FlyingPatchScale, toAlpha: 0, OpenSeconds);
        LeakWater.SetActive(true);
        // The gush waits for the opening to end, as both animate the scale. It then loops until
        // BeFixed kills it.
        LeakWater.Zoom(from: 0, WaterScale, OpenSeconds).Eased(Ease.OutBounce).OnComplete(() =>
            LeakWater.ShakeScale(new Vector2(GushStrength), GushSeconds, fadeOut: false).Looped(Tween.Endless));
        LeakInteractionButton.Interactable = true;
        AudioService.Play("leak_pop");
        PieceSounds.NeedsPlayer();
    }

    public void TryFixLeak()
    {
        // A refused tap changes nothing, and the water goes on.
        if (VazamentoMain.LeakWasFixed(this))
            BeFixed();
    }

    public void BeFixed()
    {
        PieceSounds.HandledByTap();
        // The node is off until the first fix of a cycle, so it has to be switched on for the
        // patch to be seen landing. The fissure stays on beneath it.
        LeakFix.Node.SetActive(true);
        MovePatch(fromScale: FlyingPatchScale, toScale: 1, toAlpha: 1, FixSeconds);
        // Not completed: the end of the opening would start the endless gush.
        LeakWater.KillTweens();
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

    private void MovePatch(float fromScale, float toScale, float toAlpha, float seconds)
    {
        LeakFix.Node.Zoom(fromScale, toScale, seconds);
        // The start is the opposite of the end: toAlpha 0 fades from 1 to 0, and toAlpha 1 from 0
        // to 1. Values between would not give a full fade.
        LeakFix.Fade(from: 1 - toAlpha, toAlpha, seconds);
    }
}
