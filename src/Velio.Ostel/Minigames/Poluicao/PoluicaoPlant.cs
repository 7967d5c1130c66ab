/*
 * Takes one plant through a cycle: Setup clears it, OnUpdate counts the wait and opens a request,
 * and a tap has the main component judge the care. A right care raises the care level and restarts
 * the wait, until the level reaches the number of cares per plant and the plant reports itself
 * satisfied. The button's interactable flag doubles as the asking state. CacheComponents has to
 * find the main component before any of this can run.
 */
using Velio.Helper;

namespace Velio.MiniGames.Poluicao;

/// <summary>One plant: it asks for a care from time to time, and looks better with each one that it gets.</summary>
public sealed class PoluicaoPlant : Component, ICacheComponent
{
    /// <summary>Each plant starts with a random part of its wait behind it, so that they do not all ask at once.</summary>
    private const float HeadStartDivisor = 1.5f;

    private const float GrowPunch = 0.15f;
    private const float GrowSeconds = 0.35f;
    private const float BalloonOpenSeconds = 0.45f;
    private const float BalloonPulseScale = 1.2f;
    private const float BalloonPulseSeconds = 0.45f;
    private const float BalloonCloseSeconds = 0.35f;
    private const float RefusalDegrees = 15;
    private const float RefusalSeconds = 0.25f;

    /// <summary>
    /// Stays true until the plant has had its cares for the cycle, and keeps a satisfied plant from
    /// asking again before the next Setup.
    /// </summary>
    private bool _needsCare = true;
    private float _timeSinceLastCare;

    public required Button InteractionButton { get; init; }
    public required Image PlantImage { get; init; }
    public required Image RequestBalloon { get; init; }
    public PoluicaoMainComponent MainScript { get; private set; } = null!;

    public PlantCareType DesiredCare { get; private set; }

    /// <summary>The cares received in this cycle.</summary>
    public int CareLevel { get; private set; }

    public bool IsAsking => InteractionButton.Interactable;

    public void CacheComponents() => MainScript = Node.TryGetInParents<PoluicaoMainComponent>()!;

    public void Setup()
    {
        // With an interval of 6 seconds the clock starts somewhere from 0 to 4, so the first
        // request comes 2 to 6 seconds into play.
        _timeSinceLastCare = Rng.Range(0, MainScript.GameData.CareRequestInterval / HeadStartDivisor);
        _needsCare = true;
        CareLevel = 0;
        RefreshLooksBasedOnCareLevel();
        // Stopped before the scale is set, since the endless pulse would otherwise go on resizing
        // a balloon that should be hidden.
        RequestBalloon.Node.KillTweens();
        RequestBalloon.Node.Scale = Vector2.Zero;
        InteractionButton.Interactable = false;
    }

    public void RefreshLooksBasedOnCareLevel()
    {
        PlantImage.Node.Bump(GrowPunch, GrowSeconds);
        var looks = MainScript.PlantLooksPerCareLevel;
        // Integer division spreads the levels over the looks: with 4 looks and 2 cares, levels 0,
        // 1 and 2 give looks 0, 1 and 3. The full level lands on the last look, and the divisor is
        // at least one.
        PlantImage.Sprite = looks[CareLevel * (looks.Length - 1) / MainScript.CurCarePerPlant].RandomAppearance();
    }

    public void StartCareRequest()
    {
        InteractionButton.Interactable = true;
        // The drawn number stands for a care type, a toggle and a balloon sprite alike, so the
        // three must keep the same order.
        DesiredCare = (PlantCareType)Rng.Range(0, MainScript.PickCareTypeToggles.Length);
        RequestBalloon.Sprite = MainScript.PlantRequestBalloonSprites[(int)DesiredCare];
        RequestBalloon.Node.Zoom(from: 0, to: 1, BalloonOpenSeconds).Eased(Ease.OutBounce).OnComplete(() =>
            RequestBalloon.Node.TweenScale(BalloonPulseScale, BalloonPulseSeconds).Looped(Tween.Endless, LoopType.Yoyo));
        PieceSounds.NeedsPlayer();
    }

    public void TryTakeCareOfPlant()
    {
        // Checked here as well as in TryCarePlant, whose false would otherwise be answered as a
        // wrong care.
        if (!MainScript.IsRunning)
            return;
        if (MainScript.TryCarePlant(DesiredCare))
            AcceptCare();
        else
            RefuseCare();
    }

    protected override void OnCreate() => InteractionButton.SetListener(TryTakeCareOfPlant);

    protected override void OnUpdate()
    {
        if (!_needsCare || !MainScript.IsRunning)
            return;
        _timeSinceLastCare += Clock.DeltaTime;
        // Without the IsAsking test a waiting plant would draw a new care on each update, because
        // the clock runs on until a care is accepted.
        if (!IsAsking && _timeSinceLastCare >= MainScript.GameData.CareRequestInterval)
            StartCareRequest();
    }

    private void AcceptCare()
    {
        PieceSounds.HandledByTap();
        RequestBalloon.Node.KillTweens();
        RequestBalloon.Node.TweenScale(0, BalloonCloseSeconds);
        InteractionButton.Interactable = false;
        CareLevel++;
        RefreshLooksBasedOnCareLevel();
        _timeSinceLastCare = 0;
        if (CareLevel < MainScript.CurCarePerPlant)
            return;
        SoundEffectHelper.ClickSuccess();
        _needsCare = false;
        // Comes last, because it queues the plant for reuse and starts the cycle check; a new
        // cycle may then call Setup on it.
        MainScript.OnPlantSatisfied(this);
    }

    private void RefuseCare()
    {
        SoundEffectHelper.AnswerIncorrect();
        // Completed, not just cut off: quick taps would otherwise leave the plant crooked or swollen for good.
        PlantImage.Node.KillTweens(complete: true);
        PlantImage.Node.ShakeRotation(RefusalDegrees, RefusalSeconds);
    }
}
