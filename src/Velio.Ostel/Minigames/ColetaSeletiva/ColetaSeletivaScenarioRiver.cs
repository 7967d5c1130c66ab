namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The river, where a turtle watches every drop and takes a swim once the water is clear.</summary>
public sealed class ColetaSeletivaScenarioRiver : ColetaSeletivaScenario
{
    private const float TransitionShare = 0.15f;

    public required AnimationPlayer TurtleAnimationPlayer { get; init; }

    public override void DoFeedback(bool positive) =>
        TurtleAnimationPlayer.CrossFade(positive ? Turtle.Cheer : Turtle.Refuse, TransitionShare);

    public override void DoCycleBeatenFeedback() => TurtleAnimationPlayer.Play(Turtle.SwimThrough);
}
