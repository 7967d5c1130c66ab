/*
 * Checks NavigationController against two small scenes made of Probe screens, covering history,
 * scene loading, modals and failing routes. The constructor provides the scene catalogue, adds the
 * router and waits until Splash is the current screen, the state in which each test starts. Routes
 * within the loaded scene open during the call, while a change of scene needs time to pass. Probe
 * makes the props that a screen was opened with readable to the tests.
 */
using Velio.Navigation;
using Velio.Scenes;
using static Velio.Theme.Kit;

namespace Velio.Ostel.Tests.Interface;

public sealed class RouterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly NavigationController _router;

    public RouterTests()
    {
        // Provided before the router is added, so its first scene can be built from here. Settings
        // belongs to both scenes, and null for other names is what makes a route's scene count as
        // not found.
        _host.Host.Provide<SceneCatalog>(scene => scene switch
        {
            "Auth" => Screens(Routes.Splash, Routes.Login, Routes.Register, Routes.Settings),
            "Map" => Screens(Routes.Map, Routes.Settings, Routes.OverviewTutorial),
            _ => null,
        });
        _router = _host.Add(Boot.Router()).Get<NavigationController>();
        _host.Wait(1);
    }

    /// <summary>
    /// The cast holds because the catalogue makes Probe screens only.
    /// </summary>
    private Probe Current => (Probe)_router.CurrentScreen!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Within_a_scene_it_opens_at_once_and_goes_back_without_props()
    {
        _router.NavigateTo(Routes.Login, "first");
        Assert.Equal((Routes.Login, "first", Routes.Splash), (Current.ScreenName, Current.Props, _router.GetLastScreenName()));

        _router.NavigateTo(Routes.Register);
        // Register is left out of the history here, so going back from Settings skips it and lands
        // on Login. Login's former props, "first", are not restored.
        _router.NavigateTo(Routes.Settings, addCurrentScreenToHistory: false);
        _router.GoBack();
        Assert.Equal((Routes.Login, null), (Current.ScreenName, Current.Props));
    }

    [Fact]
    public void The_history_keeps_the_last_thirty_screens()
    {
        // Starting from Splash, 31 moves record 31 names, one more than is kept, so Splash drops
        // out as the oldest. Login is then the earliest entry, and the 40 steps back end there,
        // with the surplus ones doing nothing.
        for (var i = 0; i < 31; i++)
            _router.NavigateTo(i % 2 == 0 ? Routes.Login : Routes.Register);
        for (var i = 0; i < 40; i++)
            _router.GoBack();
        Assert.Equal((Routes.Login, ""), (Current.ScreenName, _router.GetLastScreenName()));
    }

    [Fact]
    public void A_scene_loads_behind_a_fade_that_blocks_input_and_the_way_back_outlives_it()
    {
        var splash = Current;
        _router.NavigateTo(Routes.Map, "props");
        while (Current == splash)
        {
            // Checked on each step until the new screen takes over, so there is no moment during
            // the load at which a click could reach the old screen.
            Assert.Equal("Foreground", HitTest.At(Vector2.Zero)?.Name);
            _host.Step();
        }
        Assert.Equal((true, "props"), (splash.IsDestroyed, Current.Props));

        // The Splash instance was destroyed with its scene, but the history holds names, so going
        // back loads the Auth scene again and builds a new one.
        _router.GoBack();
        _host.Wait(1);
        Assert.Equal(Routes.Splash, Current.ScreenName);
        Assert.True(_host.CanClick("Splash/Button"));
    }

    [Fact]
    public void A_reload_makes_the_screen_anew_and_leaves_its_name_on_the_history()
    {
        var before = Current;
        _router.ReloadCurrentScreen("again");
        _host.Wait(1);
        // The reloaded screen records itself, which is why the last screen name is Splash while
        // Splash is also current.
        Assert.Equal((true, "again", Routes.Splash), (before.IsDestroyed, Current.Props, _router.GetLastScreenName()));
    }

    [Fact]
    public void A_screen_on_its_way_out_takes_no_more_clicks()
    {
        _router.NavigateTo(Routes.Register);
        _host.Wait(1);
        _router.GoBack();
        // One step leaves the outgoing screen still visible, the state in which its button must
        // already refuse clicks.
        _host.Step();
        Assert.Equal((true, false), (_host.IsShowing("Register/Button"), _host.CanClick("Register/Button")));
    }

    /// <summary>
    /// The first route has no definition, the second is defined but its scene is not in the
    /// catalogue, and null selects CloseNavigation instead of a route. In each case nothing may be
    /// added to the history.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Not found screen with name Nowhere on definitions!")]
    [InlineData("MatchThree", "Not found scene MatchThreeScene")]
    [InlineData(null, "Not found game object! Game")]
    public void A_route_that_leads_nowhere_is_logged_and_the_screen_stays_usable(string? route, string error)
    {
        _host.ExpectError(error);
        if (route is null)
            _router.CloseNavigation();
        else
            _router.NavigateTo(route);
        _host.Wait(1);

        Assert.True(_host.HasLogged(error) && _host.CanClick("Splash/Button"));
        Assert.Equal((Routes.Splash, 0), (Current.ScreenName, _router.History.Count));
    }

    [Fact]
    public void Only_a_modal_route_opens_over_the_current_screen()
    {
        _router.NavigateTo(Routes.Map);
        _host.Wait(1);
        _router.OpenModal(Routes.Settings, null);
        // Settings is part of the loaded Map scene too, yet OpenModal shows only OverviewTutorial,
        // and neither call changes the current screen.
        _router.OpenModal(Routes.OverviewTutorial, null);
        Assert.Equal(Routes.Map, Current.ScreenName);
        Assert.Equal((false, true), (_host.IsShowing("Settings"), _host.IsShowing("OverviewTutorial")));
    }

    [Fact]
    public void Layout_buttons_work_the_router_and_one_without_a_route_says_so()
    {
        const string NoRoute = "Not found screen with name  on definitions!";
        _host.ExpectError("Button Navigation have empty navigation route string!");
        _host.ExpectError(NoRoute);
        List<string> sounds = [];
        AudioService.SoundPlayed += sounds.Add;
        var overridden = 0;
        var icon = new ButtonIconNavigation { NavigateTo = Routes.Register };
        _host.Add(Layer("Buttons").Row(0,
            PillButton("Blank", null).Opens(""),
            PillButton("Back", null).GoesBack(),
            IconButton("Chosen", "gift").With(icon)));
        // The override takes the place of the navigation, so clicking Chosen raises the counter
        // and never opens Register.
        icon.OverrideButton(() => overridden++);
        _host.Wait(1);

        // There is no history yet, so going back leaves Splash in place.
        _host.Click("Back");
        _host.Click("Chosen");
        Assert.Equal((Routes.Splash, 1, 0), (Current.ScreenName, overridden, _router.History.Count));
        _host.Click("Blank");
        Assert.True(_host.HasLogged(NoRoute) && Current.ScreenName == Routes.Splash);
        Assert.Equal(["click_blip", "click_blip"], sounds);
    }

    /// <summary>
    /// Select is deferred, so the nodes are built when the result is enumerated, and each catalogue
    /// call yields new ones. The reload test depends on getting a new instance.
    /// </summary>
    private static IEnumerable<Node> Screens(params string[] routes) =>
        routes.Select(route => ScreenRoot(new Probe(route), PillButton("Button", null)));

    private sealed class Probe(string route) : TransitionScreen(route)
    {
        public string? Props => NavigationProps;
    }
}
