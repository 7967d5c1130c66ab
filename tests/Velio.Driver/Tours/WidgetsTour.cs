/*
 * Builds pages of its own for widgets and feedback parts, fills them with sample data and takes
 * their pictures. Play signs in first and then shows the overview tutorial, the widgets and the
 * feedback in turn. The tutorial is opened as a modal by its route, while the other two methods
 * add a layer to the game and reach its parts by node name. Say picks the language when it is
 * called, so the locale must be set before a page is built.
 */
using Velio.Localization;
using Velio.MiniGames;
using Velio.MiniGames.PlayAgain;
using Velio.MiniGames.Progress;
using Velio.MiniGames.Timer;
using Velio.Navigation;
using Velio.Popup.Feedback;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Driver.Tours;

/// <summary>The pieces that no screen opens: the overview tutorial, the standalone widgets and the feedback popup.</summary>
public sealed class WidgetsTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        ShowOverview(game, shot);
        ShowWidgets(game, shot);
        ShowFeedback(game, shot);
    }

    private static void ShowOverview(GameDriver game, Shot shot)
    {
        game.Router.OpenModal(Routes.OverviewTutorial, null);
        game.Settle();
        shot(Routes.OverviewTutorial);
        // Two steps to the right lead to the state that is shot as the end.
        game.Click("OverviewTutorial/RightArrow");
        game.Click("OverviewTutorial/RightArrow");
        game.Settle();
        shot($"{Routes.OverviewTutorial}-end");
        game.Click("OverviewTutorial/BackButton");
        game.Settle();
    }

    private static void ShowWidgets(GameDriver game, Shot shot)
    {
        // C# evaluates arguments from left to right, so the Spawn group has to stand before the
        // Points widget, which receives the node that As hands out.
        var page = game.Add(Layer("Widgets",
            Backdrop("backgrounds/celebration"),
            Art("Capi", "cast/capybara_cheer", 390, 480).At(0, -240),
            Group("Spawn").At(0, 150).As(out var spawn),
            WidgetLayouts.Countdown(),
            WidgetLayouts.PauseToggle(),
            WidgetLayouts.IconBar("Energy", "ui/energy", Palette.Sun).Pin(Anchor.BottomRight, -60, 70),
            WidgetLayouts.Points(spawn).Pin(Anchor.TopLeft, 90, -54)));
        page.Find<TimerController>("Countdown").SetupTimer(27);
        page.Find<ProgressBar>("Energy").SetAmount(10, 4, force: false);
        var points = page.Find<GamePointsController>("Points");
        points.SetupController(10);
        points.ProgressBar.SetAmount(10, 6, force: true);
        // The routine goes on while the game waits, so the shot 1.6 seconds later catches the
        // indicators under way, and the further two seconds give them time to finish.
        points.StartRoutine(points.ShowIndicators(8));
        game.Wait(1.6f);
        shot("Widgets");

        game.Wait(2);
        page.Find("Capi").SetActive(false);
        // The page's Destroy is handed over uncalled, as a callback for the popup; this method
        // does not remove the page itself.
        TimerPopup.Instance.OpenPopup(new TimerPopupRequest(null, page.Destroy, Say("", "Better luck next time...")));
        game.Settle();
        shot("TimerPopup");
        game.Click("TimerPopupCanvas/ExitButton");
        game.Settle();
    }

    private static void ShowFeedback(GameDriver game, Shot shot)
    {
        // Details is built hidden, so the first shot shows the short parts and the second shows
        // Details in their place.
        var page = game.Add(Layer("Feedback",
            Backdrop("backgrounds/celebration"),
            Panel("Popup", 1320, 0).At(0, -30).FitHeight().Column(gap: 26,
                FeedbackLayouts.StarDescription(), FeedbackLayouts.Simple(), FeedbackLayouts.Resume(),
                FeedbackLayouts.Detailed().Hidden(), FeedbackLayouts.Banner()
            ).Padded(new Insets(0, 110, 0, 90))));
        page.Find<BannerController>("Banner").Setup(success: true);
        page.Find<StarDescriptionController>("Stars").Setup(
            Say("Duas estrelas!", "Two stars!"),
            Say("Você já sabe muito sobre a água.", "You already know a lot about water."));
        page.Find<FeedbackSimpleController>("SimpleFeedback").Setup(
            Say("Cada banho mais curto <b>poupa água</b>.", "Every shorter shower <b>saves water</b>."));
        page.Find<FeedbackResumeController>("Resume").Setup(8, 2);
        game.Settle();
        shot("FeedbackPopup");

        // Reuses the same page for the failed result. The stars vanish at once, while the simple
        // feedback and the resume play their way out, which Settle below waits for.
        page.Find<BannerController>("Banner").Setup(success: false);
        page.Find<StarDescriptionController>("Stars").Node.SetActive(false);
        page.Find<FeedbackSimpleController>("SimpleFeedback").TransitionOut();
        page.Find<FeedbackResumeController>("Resume").TransitionOut();
        page.Find("Details").SetActive(true);
        page.Find<FeedbackDetailedController>("Details").Setup(
        [
            new(Say("O que gasta menos água para limpar a calçada?", "What cleans the sidewalk with the least water?"),
                Say("A mangueira", "A hose"), Say("A vassoura", "A broom")),
            new(Say("Para onde vai a casca de banana?", "Where does a banana peel go?"),
                Say("Para o rio", "In the river"), Say("Para a composteira", "In the compost")),
        ]);
        game.Settle();
        shot("FeedbackPopup-details");
    }

    /// <summary>Sample content, which has no place in the game's own texts.</summary>
    private static string Say(string portuguese, string english) =>
        LocalizationManager.CurrentLocale == "pt-BR" ? portuguese : english;
}
