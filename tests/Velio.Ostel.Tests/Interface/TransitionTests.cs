using Velio.Theme;
using Velio.Transitions;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.Interface;

public sealed class TransitionTests
{
    public static TheoryData<string> Kinds => ["group fade", "image fade", "move", "scale"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_repeated_call_is_ignored_and_a_reversed_show_never_completes(string kind)
    {
        using var host = new HeadlessHost();
        var transition = Place(host, kind);
        List<string> events = [];
        transition.OnTransitionInStart += () => events.Add("in");
        transition.OnTransitionInComplete += () => events.Add("in done");
        transition.OnTransitionOutStart += () => events.Add("out");
        transition.OnTransitionOutComplete += () => events.Add("out done");

        transition.TransitionIn();
        transition.TransitionIn();
        host.Wait(0.1f);
        transition.TransitionOut();
        host.Wait(1);

        Assert.Equal(["in", "out", "out done"], events);
        Assert.Equal((TransitionStatus.OffScreen, false), (transition.TransitionStatus, transition.Node.IsActive));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_show_from_the_end_of_a_hide_and_a_forced_state_both_hold(string kind)
    {
        using var host = new HeadlessHost();
        var transition = Place(host, kind);
        transition.ForceOnScreen();
        transition.OnTransitionOutComplete += transition.TransitionIn;
        transition.TransitionOut();
        host.Wait(1);
        Assert.Equal((TransitionStatus.OnScreen, true), (transition.TransitionStatus, transition.Node.IsActive));

        transition.ClearEvents();
        transition.TransitionOut();
        transition.ForceOnScreen();
        host.Wait(1);
        Assert.Equal((TransitionStatus.OnScreen, true), (transition.TransitionStatus, transition.Node.IsActive));
    }

    [Theory]
    [InlineData(0.95f, true, 0.95f)]
    [InlineData(0.9f, false, 0f)]
    public void A_group_that_is_almost_shown_arrives_at_once_as_it_is(float alpha, bool arrives, float alphaAfterCall)
    {
        using var host = new HeadlessHost();
        var transition = (CanvasGroupAlphaTransition)Place(host, "group fade");
        var group = transition.Node.Get<CanvasGroup>();
        group.Alpha = alpha;
        List<string> events = [];
        transition.OnTransitionInStart += () => events.Add("in");
        transition.OnTransitionInComplete += () => events.Add("in done");

        transition.TransitionIn();

        Assert.Equal(arrives ? ["in", "in done"] : ["in"], events);
        Assert.Equal(alphaAfterCall, group.Alpha);
        host.Wait(1);
        Assert.Equal((TransitionStatus.OnScreen, arrives ? alpha : 1), (transition.TransitionStatus, group.Alpha));
    }

    private static InterfaceTransition Place(HeadlessHost host, string kind)
    {
        var node = Shape("Thing", Palette.Leaf);
        node = kind switch
        {
            "group fade" => node.Fades(),
            "image fade" => node.FadesImage(),
            "move" => node.SlidesFrom(Edge.Top),
            _ => node.Pops(),
        };
        var transition = host.Add(node).Get<InterfaceTransition>();
        transition.ForceOffScreen();
        return transition;
    }
}
