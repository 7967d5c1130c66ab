/*
 * Drives the alert panel as a player would, with clicks, keys and waiting, after requests made
 * through the static Alerts class. AlertController.Instance shows one alert at a time and reports
 * through IsAvailable when it is free again. Each test first builds a host with a safe area, and
 * waits after each request or click so that the panel can open or close.
 */
using Velio.Alert;
using Velio.UI;

namespace Velio.Ostel.Tests.Interface;

public sealed class AlertTests
{
    [Fact]
    public void Only_the_newest_waiting_request_follows_the_shown_one_and_an_answer_counts_once()
    {
        using var host = HostWithSafeArea();
        var answers = 0;
        Alerts.Error("First", "", new AlertButtonData("Do it", () => answers++));
        // One place is kept for a waiting request, so "Newest" pushes this one out while "First"
        // is on screen.
        Alerts.Error("Replaced", "");
        Alerts.Success("Newest", "<b>as typed</b>");
        host.Wait(1);

        var button = host.Find("AlertButton");
        host.Click(button);
        // This second click lands while the panel is closing, and must not run the action again.
        host.ClickAt(button.WorldRect.Center);
        host.Wait(1);
        Assert.Equal((1, "Newest"), (answers, host.TextOf("Title")));

        host.Click("AlertButton");
        host.Wait(1);
        // Nothing is hit any more, so the closed alert no longer blocks the screen.
        Assert.Null(HitTest.At(Vector2.Zero));
    }

    [Fact]
    public void Enter_gives_the_harmless_answer_even_after_a_click_outside()
    {
        using var host = HostWithSafeArea();
        var isConfirmed = false;
        Alerts.Confirm("Sure?", "", () => isConfirmed = true);
        host.Wait(1);

        // A click outside could take the selection from the default button; Enter must still
        // decline.
        host.ClickAt(new Vector2(-900, 500));
        host.Press(Key.Enter);
        host.Wait(1);

        Assert.True(AlertController.Instance.IsAvailable);
        Assert.False(isConfirmed);
    }

    [Fact]
    public void A_wait_that_ends_before_its_spinner_opened_leaves_no_spinner_behind()
    {
        using var host = HostWithSafeArea();
        Alerts.Confirm("Sure?", "", () => Alerts.Spinner("Working"));
        host.Wait(1);
        // The last button confirms, and its action requests the spinner. No frame passes before
        // Dismiss, so the spinner is still waiting and has to be cancelled, not closed.
        host.Click(host.All("AlertButton").Last());

        Alerts.Dismiss();
        host.Wait(2);

        Assert.True(AlertController.Instance.IsAvailable);
    }

    [Fact]
    public void A_spinner_without_a_text_sits_right_under_its_title()
    {
        using var host = HostWithSafeArea();
        Alerts.Spinner("Working");
        host.Wait(1);

        var shown = host.Find("Container").Children.Where(child => child.IsActive).Select(child => child.Name);
        Assert.Equal(["Head", "Title", "ActivityIndicator"], shown);
    }

    [Fact]
    public void A_button_closes_only_when_asked_and_the_alert_that_it_opens_follows_without_the_old_banner()
    {
        using var host = HostWithSafeArea();
        var (stays, goes) = (0, 0);
        Alerts.Error("Choose", "",
            new AlertButtonData("Stay", () => stays++, DismissPanel: false),
            new AlertButtonData("Go", () =>
            {
                goes++;
                Alerts.Show(AlertBanner.None, "Next", "");
            }));
        host.Wait(1);
        host.Click(host.All("AlertButton").First());
        host.Wait(1);
        Assert.Equal((1, "Choose"), (stays, host.TextOf("Title")));

        host.Click(host.All("AlertButton").Last());
        host.Wait(1);
        var banner = AlertController.Instance.Node.Find<AlertBannerController>("Banner");
        Assert.Equal((1, "Next", false), (goes, host.TextOf("Title"), banner.Container.IsActive));
    }

    [Fact]
    public void Three_buttons_are_a_configuration_error_that_can_be_closed()
    {
        using var host = HostWithSafeArea();
        // The request is replaced by an error alert with a single button, so the player is not
        // stuck.
        AlertController.Instance.TesteAlert3Button();
        host.Wait(1);
        Assert.Equal("Erro de configuração", host.TextOf("Title"));

        host.Click(Assert.Single(host.All("AlertButton")));
        host.Until(() => AlertController.Instance.IsAvailable);
    }

    /// <summary>The alert keeps to the safe area, which the game always watches.</summary>
    private static HeadlessHost HostWithSafeArea()
    {
        var host = new HeadlessHost();
        host.Add(new Node("SafeArea").With(new SafeAreaDetection()));
        return host;
    }
}
