namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The river, where a turtle watches every drop and takes a swim once the water is clear.</summary>
public sealed class ColetaSeletivaScenarioRiver : ColetaSeletivaScenario
{
    private const float TransitionShare = 0.15f;

    private NpcSpeakOverlay _speaker = null!;

    public required AnimationPlayer TurtleAnimationPlayer { get; init; }

    public override void DoFeedback(bool positive) =>
        TurtleAnimationPlayer.CrossFade(positive ? Turtle.Cheer : Turtle.Refuse, TransitionShare);

    public override void DoCycleBeatenFeedback() => TurtleAnimationPlayer.Play(Turtle.SwimThrough);

    protected override void OnStart() => _speaker = NpcSpeakOverlay.Instance;

    /// <summary>The turtle is also the river's speaking character, and must not be seen twice.</summary>
    protected override void OnUpdate() => TurtleAnimationPlayer.Node.SetActive(!_speaker.IsOpen);
}
