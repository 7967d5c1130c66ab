/*
 * Switches between two avatar figures under one node and moves that node, so the figure that is
 * active is the one seen walking. CacheComponents must run first, since picking a figure uses the
 * two that it finds. SetupLooks then chooses the figure, and DoMovementThenAction starts the Walk
 * routine, which calls back once the walking time is over.
 */
using Velio.Avatar;
using Velio.Helper;

namespace Velio.StoryTelling;

/// <summary>A pair of avatars, the player's and a guide's, of which one shows and can walk in from the side.</summary>
public sealed class NpcLooksUser : Component, ICacheComponent
{
    private const float MoveTime = 1;
    private const float RunUpInCorners = 3;

    public float DistanceToTravelTowardsCorners { get; init; } = 600;

    /// <summary>The look that the layout gives the guide.</summary>
    public AvatarCustomization? NpcLook { get; init; }

    public UICharacter PlayerPic { get; private set; } = null!;
    public UICharacter NpcPic { get; private set; } = null!;
    public bool CurrentlyShowingNpc { get; private set; }

    public void CacheComponents()
    {
        var parts = Node.FindParts("PlayerAvatar", "NpcAvatar");
        PlayerPic = parts.Get<UICharacter>("PlayerAvatar");
        NpcPic = parts.Get<UICharacter>("NpcAvatar");
        if (NpcLook is not null)
            NpcPic.Customize(NpcLook);
    }

    public void SetupLooks(AvatarCustomization look, bool isPlayer)
    {
        (isPlayer ? PlayerPic : NpcPic).Customize(look);
        Show(npc: !isPlayer);
    }

    public void SetupLooks() => Show(npc: true);

    public void DoMovementThenAction(Action? actionAfterDoneMoving, bool goToFlippedSide, float moveTimeMultiplier) =>
        StartRoutine(Walk(actionAfterDoneMoving, goToFlippedSide, MoveTime * moveTimeMultiplier));

    private void Show(bool npc)
    {
        CurrentlyShowingNpc = npc;
        NpcPic.Node.SetActive(npc);
        PlayerPic.Node.SetActive(!npc);
    }

    private IEnumerator<Wait> Walk(Action? then, bool fromTheRight, float seconds)
    {
        // The start is relative and the end absolute: with a distance of 600, a walk from the
        // right first shifts the node 1800 to the right and ends at X = -600; one from the left
        // mirrors both numbers.
        var corner = fromTheRight ? -DistanceToTravelTowardsCorners : DistanceToTravelTowardsCorners;
        Node.KillTweens();
        Node.LocalPosition -= new Vector2(RunUpInCorners * corner, 0);
        if (!fromTheRight)
            Node.Scale *= new Vector2(-1, 1);
        // The wait below lasts as long as this tween, so the callback comes when the node is due
        // at its corner.
        Node.TweenLocalPosition(Node.LocalPosition with { X = corner }, seconds);
        yield return Wait.Seconds(seconds);
        then?.Invoke();
    }
}
