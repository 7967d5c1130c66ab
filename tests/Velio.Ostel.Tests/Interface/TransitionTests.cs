/*
 * Checks the contract shared by the InterfaceTransition kinds: which events are raised, in what
 * order, and which status and activity remain. Place builds a node for a named kind and forces it
 * off screen, so each test begins from the same status. The tests then show, hide or force the
 * transition and let the host run past its end. Where the kinds differ, a table or a test of its
 * own records the difference.
 */
using Velio.Theme;
using Velio.Transitions;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.Interface;

public sealed class TransitionTests
{
    /// <summary>
    /// Each name must be understood by Place. An unknown name would not fail there but would be
    /// tested as "scale", which is the default arm.
    /// </summary>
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
        // The second call raises no second "in". Hiding after 0.1 s interrupts the show, so "in
        // done" must stay out even after a full second.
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
        // The new show starts inside the hide's own completion event. It holds only if the hide
        // does not switch the node off or overwrite the status after raising that event.
        transition.OnTransitionOutComplete += transition.TransitionIn;
        transition.TransitionOut();
        host.Wait(1);
        Assert.Equal((TransitionStatus.OnScreen, true), (transition.TransitionStatus, transition.Node.IsActive));

        // Without this the handler from above could show the node again, and the test would pass
        // even if forcing the state had failed.
        transition.ClearEvents();
        transition.TransitionOut();
        // Forced while the hide is still running. The wait that follows proves that the
        // interrupted hide does not carry on and take the node away.
        transition.ForceOnScreen();
        host.Wait(1);
        Assert.Equal((TransitionStatus.OnScreen, true), (transition.TransitionStatus, transition.Node.IsActive));
    }

    /// <summary>
    /// At 0.95 the group counts as shown and keeps that alpha instead of being raised to 1. At 0.9
    /// it does not, so the show restarts from 0 and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0.95f, true, 0.95f)]
    [InlineData(0.9f, false, 0f)]
    public void A_group_that_is_almost_shown_arrives_at_once_as_it_is(float alpha, bool arrives, float alphaAfterCall)
    {
        using var host = new HeadlessHost();
        var transition = (CanvasGroupAlphaTransition)Place(host, "group fade");
        var group = transition.Node.Get<CanvasGroup>();
        // Set after Place has forced the group off screen, so the status is OffScreen although the
        // group is nearly opaque.
        group.Alpha = alpha;
        List<string> events = [];
        transition.OnTransitionInStart += () => events.Add("in");
        transition.OnTransitionInComplete += () => events.Add("in done");

        transition.TransitionIn();

        // Read before any time passes: in the short case both events are raised within the call
        // itself.
        Assert.Equal(arrives ? ["in", "in done"] : ["in"], events);
        Assert.Equal(alphaAfterCall, group.Alpha);
        host.Wait(1);
        Assert.Equal((TransitionStatus.OnScreen, arrives ? alpha : 1), (transition.TransitionStatus, group.Alpha));
    }

    /// <summary>
    /// The columns hold what a handler sees during the event. An image fade raises its start before
    /// it changes status or activates the node, while a move does both first. Spin is still
    /// TransitioningIn when it is hidden a second later. Handlers may depend on this order, so
    /// changing it for one kind changes behaviour.
    /// </summary>
    [Theory]
    [InlineData("group fade", TransitionStatus.TransitioningIn, false, TransitionStatus.TransitioningOut)]
    [InlineData("image fade", TransitionStatus.OffScreen, false, TransitionStatus.OnScreen)]
    [InlineData("text fade", TransitionStatus.OffScreen, true, TransitionStatus.OnScreen)]
    [InlineData("move", TransitionStatus.TransitioningIn, true, TransitionStatus.TransitioningOut)]
    [InlineData("scale", TransitionStatus.TransitioningIn, true, TransitionStatus.TransitioningOut)]
    [InlineData("spin", TransitionStatus.OffScreen, false, TransitionStatus.TransitioningIn)]
    public void Each_kind_raises_its_start_at_its_own_step(
        string kind, TransitionStatus statusAtShow, bool activeAtShow, TransitionStatus statusAtHide)
    {
        using var host = new HeadlessHost();
        var transition = Place(host, kind);
        (TransitionStatus, bool)? seenAtShow = null;
        // Nullable, so an event that is never raised shows up as null and cannot pass for a real
        // status.
        TransitionStatus? seenAtHide = null;
        transition.OnTransitionInStart += () => seenAtShow = (transition.TransitionStatus, transition.Node.IsActive);
        transition.OnTransitionOutStart += () => seenAtHide = transition.TransitionStatus;

        transition.TransitionIn();
        host.Wait(1);
        transition.TransitionOut();

        Assert.Equal((statusAtShow, activeAtShow), seenAtShow);
        Assert.Equal(statusAtHide, seenAtHide);
    }

    [Fact]
    public void An_image_fade_keeps_the_colour_that_the_picture_had_when_it_began()
    {
        using var host = new HeadlessHost();
        var transition = Place(host, "image fade");
        var picture = transition.Node.Get<Graphic>();

        transition.TransitionIn();
        host.Wait(0.05f);
        // Recoloured in the middle of the fade. The fade goes on writing the colour it took at its
        // start, so the picture ends in Leaf and the change to Berry is lost.
        picture.Color = Palette.Berry;
        host.Wait(1);

        Assert.Equal(Palette.Leaf, picture.Color);
    }

    private static InterfaceTransition Place(HeadlessHost host, string kind)
    {
        // The text fade needs a node with a Text. The others share a Leaf-coloured shape, the
        // colour that the image fade test expects at the end.
        var node = kind == "text fade" ? Body("Thing") : Shape("Thing", Palette.Leaf);
        node = kind switch
        {
            "group fade" => node.Fades(),
            "image fade" => node.FadesImage(),
            "text fade" => node.With(new InterfaceTextAlphaTransition { AlphaTweenDetails = new(1, 0, Pace.Fade) }),
            "move" => node.SlidesFrom(Edge.Top),
            "spin" => node.With(new InterfaceSpinTransition { RotationDetails = new(-360, 1) }),
            _ => node.Pops(),
        };
        var transition = host.Add(node).Get<InterfaceTransition>();
        // Also keeps the state that a freshly added node happens to have out of the results.
        transition.ForceOffScreen();
        return transition;
    }
}
