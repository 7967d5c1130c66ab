/*
 * Runs tweens on a node under a HeadlessHost, whose Step and Wait advance the frames, and checks
 * where the node stands afterwards. Frames of a quarter or half second make the expected positions
 * simple fractions of the way. The easing curves are sampled directly, without a host.
 */
namespace Velio.Engine.Tests;

public sealed class TweenTests
{
    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    [InlineData(LoopType.Incremental, 125, 200)]
    public void Loops(LoopType type, float intoSecondLoop, float atEnd)
    {
        using var host = new HeadlessHost { FrameSeconds = 0.25f };
        var node = host.Add(new Node("node"));
        node.TweenAnchoredX(100, 1).Eased(Ease.Linear).Looped(2, type);

        // A quarter into the second loop, Restart gives 25, Yoyo runs back from 100 to 75, and
        // Incremental adds 25 to the first 100.
        host.Wait(1.25f);
        Assert.Equal(intoSecondLoop, node.AnchoredPosition.X, 0.01f);
        host.Wait(2);
        Assert.Equal(atEnd, node.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(false, 50, 0)]
    [InlineData(true, 100, 1)]
    public void Killing_by_target_completes_only_when_asked(bool complete, float x, int callbacks)
    {
        using var host = new HeadlessHost { FrameSeconds = 0.5f };
        var (node, completed) = (host.Add(new Node("node")), 0);
        node.TweenAnchoredX(100, 1).Eased(Ease.Linear).OnComplete(() => completed++);

        // One half-second frame brings the node to 50; completing then jumps it to 100 and calls
        // back once. The long wait shows that a killed tween moves no further.
        host.Step();
        node.KillTweens(complete);
        host.Wait(2);

        Assert.Equal((x, callbacks), (node.AnchoredPosition.X, completed));
    }

    [Fact]
    public void Relative_moves_add_up_and_jolts_end_where_they_began()
    {
        using var host = new HeadlessHost();
        var node = host.Add(new Node("node").Rotated(10));
        node.TweenMoveBy(new Vector2(0, -125), 0.3f);
        node.PunchScale(0.5f, 0.4f);
        node.ShakeRotation(30, 0.4f);

        host.Wait(0.1f);
        Assert.True(node.Scale.X > 1.1f && node.Rotation != 10);
        // Starts while the first move still has about 0.2 seconds to run, so both must add their
        // own share to reach -250.
        node.TweenMoveBy(new Vector2(0, -125), 0.3f);
        host.Wait(1);

        Assert.Equal(-250, node.AnchoredPosition.Y, 0.01f);
        Assert.Equal((Vector2.One, 10), (node.Scale, node.Rotation));
    }

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in typeof(Ease).GetFields().Select(field => (Easing)field.GetValue(null)!))
        {
            var values = Enumerable.Range(0, 201).Select(step => ease(step / 200f)).ToList();
            Assert.Equal(0, values[0], 0.001f);
            Assert.Equal(1, values[^1], 0.001f);
            // Values in between may pass 0 or 1, but a step of 1/200 may change them by 0.04 at
            // most.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.04f));
        }
    }
}
