/*
 * Tries out small interface behaviours, namely a menu, tabs, a hold button and a hover pulse, on
 * nodes built with Kit. xUnit creates the class anew for each test, so each gets its own host,
 * which Dispose ends. Input goes through the host or Pointer.Current, and waiting lets the
 * animations run.
 */
using Velio.Elements;
using Velio.Theme;
using Velio.Transitions;
using Velio.Utils;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.Interface;

public sealed class BehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sandwich_menu_starts_closed_opens_on_its_button_and_closes_on_a_click_elsewhere()
    {
        const string Content = "sandwichMenuContent";
        _host.Add(IconButton("Menu", "settings").Holding(Group(Content).Fades()).With(new ButtonSandwichMenu()));
        Assert.False(_host.IsShowing(Content));

        _host.Click("Menu");
        _host.Wait(1);
        Assert.True(_host.IsShowing(Content));

        _host.ClickAt(new Vector2(500));
        _host.Wait(1);
        Assert.False(_host.IsShowing(Content));
    }

    [Fact]
    public void Tabs_start_on_the_first_and_show_one_page_at_a_time()
    {
        // The first tab is moved aside because both are 100 wide and would otherwise overlap at
        // the click.
        var tabs = _host.Add(Group("Tabs", Tab("A").At(-200, 0), Tab("B")).With(new ToggleGroup(), new TabToggleGroup()));
        _host.Step();
        Assert.Equal([(Color.White, true), (Color.Black, false)], Looks());

        _host.Click("B");
        Assert.Equal([(Color.Black, false), (Color.White, true)], Looks());

        // Pairs a tab's colour with whether its page is fully visible.
        IEnumerable<(Color, bool)> Looks() =>
            tabs.Children.Select(tab => (tab.Get<Box>().Color, tab.Find<CanvasGroup>("Page").Alpha == 1));

        static Node Tab(string name) => Shape(name, Palette.Sun).Sized(100)
            .Holding(Group("Page").With(new CanvasGroup()).As(out var page))
            .With(new HitArea(), new Toggle { OnGraphic = page });
    }

    [Fact]
    public void A_held_button_moves_its_target_along_the_targets_own_axes_until_released()
    {
        var target = _host.Add(Group("Target"));
        // Turned by 90 degrees, the target's own x axis points along y. One second at 100 units a
        // second therefore leads to (0, 100), with 2 units of slack for frame steps.
        target.Rotation = 90;
        var mover = new MoveTargetOnHoldButton { TargetTransform = target, MoveDirection = new Vector2(100, 0) };
        _host.Add(Group("Hold").Sized(100).With(new HitArea(), mover));

        _host.Hover("Hold");
        Pointer.Current.Press();
        _host.Wait(1);
        Pointer.Current.Release();
        // A further second after the release would double the distance if the movement went on.
        _host.Wait(1);

        Assert.InRange(Vector2.Distance(new Vector2(0, 100), target.AnchoredPosition), 0, 2);
    }

    [Fact]
    public void A_hover_pulse_ends_at_full_size_when_the_pointer_leaves()
    {
        var pulse = new InterfaceScaleTween { HaveTweenOnMouseEnter = true, MouseEnterDetails = new(1.5f, 0.5f) };
        var node = _host.Add(Group("Pulse").Sized(100).With(new HitArea(), pulse));

        _host.Hover("Pulse");
        _host.Wait(1.5f);
        Assert.InRange(node.Scale.X, 1.4f, 1.5f);

        Pointer.Current.Leave();
        _host.Wait(0.5f);
        // Exactly one, not nearly: leaving must finish the way back within half a second, without
        // a remainder.
        Assert.Equal(Vector2.One, node.Scale);
    }
}
