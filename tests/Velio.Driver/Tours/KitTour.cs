/*
 * Builds one page with the theme's controls, puts it in place of the splash screen and brings the
 * controls into varied states for the shots. Page lays out the nodes and Play finds them again by
 * name to fill and operate them. The alert and the spinner follow once the open list is closed.
 */
using Velio.Alert;
using Velio.Elements;
using Velio.Navigation;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Driver.Tours;

/// <summary>A page of all the theme's controls, and the alert in its forms.</summary>
public sealed class KitTour : Tour
{
    private static readonly List<string> States = ["Acre", "Amapá", "Amazonas", "Bahia", "Ceará", "Goiás", "Maranhão", "Pará"];

    public override void Play(GameDriver game, Shot shot)
    {
        game.UntilScreen(Routes.Splash);
        // The wait above guarantees a current screen. It is taken off so that it does not show
        // along with the page.
        game.Router.CurrentScreen!.ForceOffScreen();
        var page = game.Add(Page());
        // Page only builds the controls; their options, values and dot count are set here, once
        // the page has been added to the game.
        page.Find<Dropdown>("Dropdown").Options = States;
        page.Find<ComboBoxInputElement>("Combo").SetAvailableOptions(States);
        page.Find<Slider>("Progress").Value = 0.7f;
        page.Find<Slider>("Slider").Value = 0.4f;
        page.Find<MacroIndicatorController>("Pagination").Setup(4);
        game.Click("Busy");
        game.Click("Check");
        game.Fill("Input", "João Ipê");
        // Shift with Left extends the selection by one character, so the shot also shows selected
        // text.
        game.Press(Key.Left, KeyModifiers.Shift);
        // Comes after the clicks, which move the pointer: the hint needs it to rest on this
        // button.
        game.Hover("Hinted");
        game.Settle();
        shot("Controls");
        game.Click("Dropdown");
        game.Settle();
        shot("Controls-dropdown");
        // Closes the list, so that it does not lie open behind the alerts.
        game.Press(Key.Escape);

        Alerts.Error(GameDriver.Localized("common_error"), GameDriver.Localized("pick_language_error"),
            Alerts.Button("common_no"), Alerts.Ok());
        game.UntilAlert();
        shot("Alert");
        game.AnswerAlert();
        // Shown only after the alert before it has been answered, and left open at the end of the
        // tour.
        Alerts.Spinner(GameDriver.Localized("common_loading"));
        game.Settle();
        shot("Alert-spinner");
    }

    /// <summary>
    /// The names given here are the ones that Play looks up, so a renamed control must be renamed
    /// there too. The widths are matched by hand: three pills of 220 with two gaps of 20 make 700,
    /// as do 400 + 20 + 280 below them and the card. With the gap of 50 and the fields' 680, the
    /// two columns take 1430 of the panel's 1560.
    /// </summary>
    private static Node Page() => Layer("Controls",
        Panel("Panel", 1560, 900).At(0, -50).Row(gap: 50,
            Ribbon("common_success"),
            Group("Buttons").FitContent().Column(gap: 22,
                Group("Pills").FitContent().Row(gap: 20, PillButton("Leaf", "common_yes", width: 220),
                    PillButton("Berry", "common_no", Tone.Berry, 220),
                    PillButton("Paper", "common_ok", Tone.Paper, 220)),
                Group("More").FitContent().Row(gap: 20, PillButton("Sun", "common_continue", Tone.Sun, 400, "play"),
                    BusyButton("Busy", "common_ok", width: 280)),
                Group("Icons").FitContent().Row(gap: 20, IconButton("Hinted", "help").Hint("common_warning"),
                    IconButton("Gift", "gift", Tone.Leaf),
                    PillButton("Disabled", "common_blocked", width: 416, icon: "lock")
                        .Configure<Button>(button => button.Interactable = false)),
                Card("Card", 700, 250).Holding(Scroller("Scroller", Body("Rich").Rich().AlignText(Anchor.TopLeft).Reading(
                    "<b>Água</b>, <i>terra</i> e <color=#1E6B4E>floresta</color>: "
                    + "<link=\"https://example.org\">cada gota conta</link>. "
                    + "Feche a torneira, apague a luz, separe o lixo e plante uma árvore. "
                    + "Cuidar do vale é trabalho de todo mundo.")).Fill(24)),
                PageDots()),
            Group("Fields").FitContent().Column(gap: 14,
                InputField("Input", null, 680, "user"),
                ComboField("Combo", "common_loading", 680),
                DropdownField("Dropdown", 680),
                CheckBox("Check", "common_continue", 680),
                SliderBar("Slider", 680),
                ProgressBar("Progress", 616, color: Palette.Sun),
                LinkButton("Link", "common_go_back"))
        ).Padded(new Insets(0, 50, 0, 0)),
        BackButton(),
        CornerButton("Settings", "settings"));
}
