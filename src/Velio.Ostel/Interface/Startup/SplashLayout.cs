/*
 * Builds the splash as three containers that SplashScreen finds by name and fades: the maker's
 * logo, the game's logo with two animals, and a waiting panel. The screen needs these names and
 * the Fades calls.
 */
using Velio.Murva;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation;

/// <summary>The splash: the maker's mark on paper, and the game's logo over the scene's valley.</summary>
public static class SplashLayout
{
    /// <summary>
    /// Shorter than the 0.6 seconds SplashScreen leaves between logos, so the first is gone before
    /// the second starts.
    /// </summary>
    private const float LogoFadeSeconds = 0.45f;

    public static Node Build() => ScreenRoot(new SplashScreen(),
        Shape("VelioContainer", Palette.Paper).Fill().Fades(LogoFadeSeconds).Holding(
            Art("Logo", "logos/velio", 828, 299)),
        Layer("ClientContainer",
            Art("Logo", "logos/ostel", 1100, 462).At(0, 190),
            Art("Capi", "cast/capybara_wave", 338, 416).At(-420, -280),
            Art("Tuca", "cast/turtle", 286, 352).At(560, -300).Scaled(-1, 1)
        ).Fades(LogoFadeSeconds),
        Panel("ExtraWaitContainer", 620, 300).Fades().Holding(
            TurningRing(100, Palette.WaterShade).At(0, 52),
            Heading("Message").At(0, -58)
                .With(new LocalizationComponentWithFallback("Carregando…", new LanguagePair("en-US", "Loading…")))));
}
