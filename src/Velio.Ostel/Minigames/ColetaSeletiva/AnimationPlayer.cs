namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>How a character looks at one moment: its picture, how far it is from its place, and its tilt in degrees.</summary>
public readonly record struct Pose(Sprite? Picture, Vector2 Offset = default, float Tilt = 0);

/// <summary>A named movement of a character: its pose at each progress from 0 to 1.</summary>
public sealed record AnimationState(string Name, float Seconds, Func<float, Pose> PoseAt);

/// <summary>Plays a character's states on the image of its object. Between them the character rests.</summary>
public sealed class AnimationPlayer(Pose rest, params AnimationState[] states) : Component
{
    private Pose _shown;

    /// <summary>The name of the state that is playing; null at rest.</summary>
    public string? CurrentState { get; private set; }

    public void Play(string stateName) => CrossFade(stateName, transition: 0);

    /// <summary>Plays a state from its start, leaving the present pose over that share of the state's length.</summary>
    public void CrossFade(string stateName, float transition)
    {
        var (state, from) = (states.First(state => state.Name == stateName), _shown);
        CurrentState = stateName;
        this.KillTweens();
        new Tween(this, state.Seconds, () => progress =>
        {
            var pose = state.PoseAt(progress);
            Show(progress < transition ? Blend(from, pose, progress / transition) : pose);
        }).Eased(Ease.Linear).OnComplete(Rest);
    }

    protected override void OnCreate() => Rest();

    private static Pose Blend(Pose from, Pose to, float amount) =>
        new(to.Picture, Vector2.Lerp(from.Offset, to.Offset, amount), float.Lerp(from.Tilt, to.Tilt, amount));

    private void Rest()
    {
        CurrentState = null;
        Show(rest);
    }

    private void Show(Pose pose)
    {
        _shown = pose;
        Node.Get<Image>().Sprite = pose.Picture;
        (Node.SizeDelta, Node.AnchoredPosition, Node.Rotation) = (pose.Picture?.Size ?? default, pose.Offset, pose.Tilt);
    }
}
