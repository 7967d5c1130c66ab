/*
 * Declares the node tree that LoginScreen works on. The screen finds its parts by the names given
 * here, so a rename must be made in both. The hidden password and captcha inputs are there because
 * that lookup lists them too.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation.Auth;

/// <summary>The game's front door: the logo over the scene's valley, and the cast on both banks of the river.</summary>
public static class LoginLayout
{
    /// <summary>
    /// Leaves 55 on either side in the panel of 750.
    /// </summary>
    private const float FormWidth = 640;

    /// <summary>
    /// The logo's fade and pop and the panel's slide supply the transitions that LoginScreen plays
    /// in turn. The panel's height is given as 0 because FitHeight takes it from the content.
    /// </summary>
    public static Node Build() => ScreenRoot(new LoginScreen(),
        Layer("Cast",
            Art("Flora", "cast/gardener", 442, 544).At(-745, -140),
            Art("Capi", "cast/capybara_wave", 390, 480).At(-560, -262),
            Art("Arari", "cast/macaw", 338, 416).At(765, -215).Scaled(-1, 1),
            Art("Tuca", "cast/turtle", 325, 400).At(545, -305).Scaled(-1, 1)),
        Art("headerLogo", "logos/ostel", 880, 370).At(0, 325).FadesImage().Pops(Pace.Slide),
        Panel("CredentialsContainer", 750, 0).At(0, -180).FitHeight().SlidesFrom(Edge.Bottom).Column(gap: 20,
            Heading("Welcome", "login_screen_welcome").OneLine().Sized(FormWidth, 70),
            InputField("UserIdInput", "login_screen_user_id", FormWidth, "user"),
            InputField("PasswordInput", null, FormWidth).Hidden(),
            InputField("CaptchaInput", null, FormWidth).Hidden(),
            BusyButton("AuthButton", "login_screen_sign_in", width: FormWidth),
            PillButton("RegisterButton", "login_screen_register", Tone.Water, FormWidth),
            LinkButton("RecoverPasswordButton", "login_screen_recover", FormWidth)
        ).Padded(new Insets(0, 36, 0, 26)).SubmitsWith("AuthButton"),
        CornerButton("ConfigButton", "settings"));
}
