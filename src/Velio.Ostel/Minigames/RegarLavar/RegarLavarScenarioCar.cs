namespace Velio.MiniGames.RegarLavar;

/// <summary>A muddy car, which loses its dirt spot by spot.</summary>
public sealed class RegarLavarScenarioCar : RegarLavarFeedbackController
{
    private const float WobbleDegrees = 25;
    private const float WobbleSeconds = 0.45f;
    private const float WashSeconds = 0.5f;
    private const float StillShowingScale = 0.5f;

    private int _curStage;

    /// <summary>In the order of washing, each with its position of the can. The last is never washed away.</summary>
    public required IReadOnlyList<Node> DirtSpots { get; init; }

    public override void DoBasicGoodFeedback()
    {
        PourAt(_curStage);
        DirtSpots[_curStage].KillTweens(complete: true);
        DirtSpots[_curStage].PunchRotation(WobbleDegrees, WobbleSeconds);
    }

    public override void DoStageChangeFeedback(int newStage)
    {
        PourAt(_curStage);
        _curStage = Math.Clamp(newStage - 1, 0, DirtSpots.Count - 1);
        foreach (var (index, spot) in DirtSpots.Index())
        {
            spot.KillTweens(complete: true);
            if (index >= _curStage)
                spot.Scale = Vector2.One;
            else if (spot.Scale.X > StillShowingScale)
                spot.TweenScale(0, WashSeconds).Eased(Ease.InBounce);
        }
    }
}
