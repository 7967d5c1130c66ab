/*
 * Carries one dish through its life as two timed routines. ComeIntoPlayRoutine takes it off the
 * stack, drops it out of sight, brings it up to fill the washing place and hands its chosen
 * bubbles to the main component. When those are popped, the main component runs
 * CleanedGoAwayRoutine, which shows the clean look and sends the dish off to be destroyed.
 */
using Velio.Helper;

namespace Velio.MiniGames.BubblePop;

public enum BubblePopDishSize
{
    small,
    medium,
    large,
}

/// <summary>A dish on its way from the stack, through the washing place, and out.</summary>
public sealed class BubblePopDish : Component, ICacheComponent
{
    private const float MoveSeconds = 0.35f;
    private const float ShinePunch = 0.15f;
    private const float ShinePunchSeconds = 0.35f;
    private const float ShineSeconds = 0.55f;
    private const float LeaveSeconds = 0.55f;

    private static readonly Vector2 BelowTheScreen = new(0, -1500);
    private static readonly Vector2 LeftOfTheScreen = new(-2000, 0);

    private BubblePopScenario _scenario = null!;

    public required BubblePopDishSize DishType { get; init; }
    public Node DirtyDishObj { get; private set; } = null!;
    public Node CleanDishObj { get; private set; } = null!;
    public BubblePopBubble[] AllPossibleBubbles { get; private set; } = [];

    public void CacheComponents()
    {
        var parts = Node.FindParts("cleanImg", "dirtyImg");
        CleanDishObj = parts.Get("cleanImg");
        DirtyDishObj = parts.Get("dirtyImg");
        // Inactive ones are included because bubbles hide themselves on creation, and a search of
        // active nodes alone could miss them.
        AllPossibleBubbles = [.. Node.GetAll<BubblePopBubble>(includeInactive: true)];
    }

    /// <summary>
    /// Needs the two looks that CacheComponents finds, and must come before GetDesiredBubbleCount,
    /// which reads the tuning through the scenario.
    /// </summary>
    public void Setup(BubblePopScenario scenario)
    {
        _scenario = scenario;
        ShowClean(false);
    }

    public int GetDesiredBubbleCount() => DishType switch
    {
        BubblePopDishSize.medium => _scenario.BubblePopMain.GameData.BubblesPerObject_Medium,
        BubblePopDishSize.large => _scenario.BubblePopMain.GameData.BubblesPerObject_Large,
        _ => _scenario.BubblePopMain.GameData.BubblesPerObject_Small,
    };

    public void StartComeIntoPlayProcedure() => StartRoutine(ComeIntoPlayRoutine());

    /// <summary>Ends as the dish starts to slide away, so that the next one need not wait for it.</summary>
    public IEnumerator<Wait> CleanedGoAwayRoutine()
    {
        SoundEffectHelper.ClickSuccess();
        ShowClean(true);
        Node.Bump(ShinePunch, ShinePunchSeconds);
        yield return Wait.Seconds(ShineSeconds);
        SoundEffectHelper.InterfaceWoosh();
        // Nothing waits for this tween; the node destroys itself when the slide ends.
        Node.TweenLocalPosition(LeftOfTheScreen, LeaveSeconds).OnComplete(Node.Destroy);
    }

    private IEnumerator<Wait> ComeIntoPlayRoutine()
    {
        Node.KillTweens(complete: true);
        // Leaves the stack before LowerStack moves it, or the dish would be carried along; keeping
        // the world position avoids a visible jump.
        Node.SetParent(_scenario.DishWashPoint, keepWorldPosition: true);
        Node.TweenLocalPosition(BelowTheScreen, MoveSeconds);
        _scenario.LowerStack();
        yield return Wait.Seconds(MoveSeconds);

        SoundEffectHelper.InterfaceWoosh();
        // With the anchors at the parent's corners, a size delta of zero means exactly the
        // parent's size, so the tweens below grow the dish to fill the washing place.
        Node.KillTweens(complete: true);
        (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        var bubbles = ChooseBubbles();
        Node.TweenSizeDelta(Vector2.Zero, MoveSeconds);
        Node.TweenLocalPosition(Vector2.Zero, MoveSeconds);
        Node.TweenAngle(0, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        // Only now does the clock run, so the two moves of 0.35 seconds each cost the player no
        // time.
        _scenario.BubblePopMain.StartCleaningDish(bubbles);
    }

    /// <summary>As many as the tuning asks for, or as there are places.</summary>
    private List<BubblePopBubble> ChooseBubbles()
    {
        // Shuffling before taking gives distinct places: with 7 places and 4 asked for, 4
        // different bubbles wake, and with 10 asked for, all 7 do.
        var chosen = AllPossibleBubbles.ToList().Shuffle().Take(GetDesiredBubbleCount()).ToList();
        foreach (var bubble in chosen)
            bubble.Setup(_scenario.BubblePopMain);
        return chosen;
    }

    private void ShowClean(bool isClean)
    {
        DirtyDishObj.SetActive(!isClean);
        CleanDishObj.SetActive(isClean);
    }
}
