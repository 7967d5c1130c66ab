/*
 * Checks the way from launch to the login screen: picking a language, the two logos, and the wait
 * for late texts. Passing a null locale to GameDriver starts the game without a chosen language,
 * so PickLanguage comes up first, while the default driver goes straight to the splash. The tests
 * then either sample what is visible at given times or record when the fades start.
 */
using Velio.Localization;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.Ostel.Tests.Interface;

public sealed class StartupTests
{
    [Fact]
    public void The_first_start_asks_for_a_language_with_no_way_back_and_then_shows_both_logos()
    {
        using var game = new GameDriver(locale: null);
        game.UntilScreen(Routes.PickLanguage);
        Assert.False(game.IsShowing("BackButton"));

        game.Click("en-US");
        // Going by the times checked in The_logos_keep_their_times, the first logo runs from about
        // 0.5 to 2.5 s and the second from about 3.1 to 5.1 s. The samples at 1.5 and 4 s
        // therefore fall well inside each.
        game.Wait(1.5f);
        Assert.Equal((true, false), (game.IsShowing("VelioContainer"), game.IsShowing("ClientContainer")));
        game.Wait(2.5f);
        Assert.Equal((false, true), (game.IsShowing("VelioContainer"), game.IsShowing("ClientContainer")));

        game.UntilScreen(Routes.Login);
        Assert.Equal(("en-US", Routes.Splash), (LocalizationHelper.CurrentLanguage, game.Router.GetLastScreenName()));
    }

    [Theory]
    [InlineData("../../../elsewhere/x")]
    [InlineData("fr-FR")]
    public void A_stored_language_that_is_not_offered_asks_again_and_writes_nothing_outside_the_data_folder(string stored)
    {
        using var root = new TempFolder();
        // The data folder lies several levels below the temporary root, so a path that climbs
        // three levels still ends inside the root, where the file scan at the end would find it.
        var data = Path.Combine(root.Path, "a", "b", "c", "data");
        root.Write("a/b/c/data/settings.json", Json.Write(new Dictionary<string, string> { ["current_lang"] = stored }));

        // The block disposes the game before the scan, so files written while it shuts down are
        // checked as well.
        using (var game = new GameDriver(locale: null, data))
        {
            game.UntilScreen(Routes.PickLanguage);
            Assert.Equal("", LocalizationHelper.CurrentLanguage);
            game.Click("en-US");
            game.SignInAsNewPlayer();
        }

        Assert.All(Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories), file =>
            Assert.StartsWith(data + Path.DirectorySeparatorChar, file));
    }

    [Fact]
    public void The_logos_keep_their_times()
    {
        using var game = new GameDriver(locale: null);
        game.UntilScreen(Routes.PickLanguage);
        // The splash is still inactive behind the language choice, hence the search among inactive
        // nodes. The watchers must be attached before the click that starts it.
        var splash = game.Stage.Find<SplashScreen>(includeInactive: true)!.Node;
        List<(string, double)> moments = [];
        Watch("Splash", splash);
        Watch("Velio", splash.Find("VelioContainer"));
        Watch("Client", splash.Find("ClientContainer"));

        game.Click("en-US");
        game.UntilScreen(Routes.Login);
        // Only the first five starts matter here; whatever fades follow them are left out.
        var logos = moments[..5];

        Assert.Equal(["Splash in", "Velio in", "Velio out", "Client in", "Client out"], logos.Select(moment => moment.Item1));
        var gaps = logos.Zip(logos.Skip(1), (before, after) => after.Item2 - before.Item2);
        // The gaps run from start to start: 0.5 s until the first logo, 2 s until it begins to
        // leave, 0.6 s until the second begins, and 2 s until that one leaves.
        Assert.All(gaps.Zip([0.5, 2, 0.6, 2]), gap => Assert.Equal(gap.Second, gap.First, 0.02));

        void Watch(string name, Node container)
        {
            var fade = container.Get<CanvasGroupAlphaTransition>();
            fade.OnTransitionInStart += () => moments.Add(($"{name} in", Clock.Time));
            fade.OnTransitionOutStart += () => moments.Add(($"{name} out", Clock.Time));
        }
    }

    [Fact]
    public void Texts_that_come_late_hold_the_splash_on_its_wait_panel()
    {
        using var game = new GameDriver();
        var answer = new TaskCompletionSource<WebResponse>();
        // The task stays open, so each request hangs until the test sets the answer.
        game.Network.Intercept = _ => answer.Task;

        game.Until(() => game.IsShowing("ExtraWaitContainer"));
        game.Wait(1);
        Assert.Equal((Routes.Splash, "Loading…"), (game.Screen, game.TextOf("ExtraWaitContainer")));

        // A failed answer releases the splash too, so the game reaches Login without the
        // downloaded texts.
        answer.SetResult(new WebResponse(404, []));
        game.UntilScreen(Routes.Login);
    }
}
