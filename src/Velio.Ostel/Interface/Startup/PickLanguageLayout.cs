/*
 * Builds the tree of the language pick: a logo, a bottom panel with the row of languages, a back
 * button and a loading overlay. The screen later finds its back button and overlay by name, and
 * the list controller fills the empty row with a LanguageButton for each language.
 */
using Velio.Interface.Lists;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Navigation;

/// <summary>The language pick. It must make sense before any language is known, so it leans on flags.</summary>
public static class PickLanguageLayout
{
    public static Node Build()
    {
        var languages = Group("Languages").FitContent().Row(gap: 44);
        var list = new ListControllerConfig(LanguageButton, languages);
        return ScreenRoot(new PickLanguageScreen { ButtonsListControllerConfig = list },
            Backdrop("backgrounds/valley"),
            Art("Logo", "logos/ostel", 720, 302).At(0, 345),
            Panel("LanguagePanel", 0, 0).At(0, -170).FitContent().SlidesFrom(Edge.Bottom).WithScreen().Column(gap: 0,
                languages,
                Ribbon("pick_language_title"),
                Art("Capi", "cast/capybara_wave", 364, 448).Pin(Anchor.BottomLeft, -340, -50).OutsideLayout(),
                Art("Arari", "cast/macaw", 338, 416).Pin(Anchor.BottomRight, -20, -50).Scaled(-1, 1).OutsideLayout()
            ).Padded(new Insets(70, 104, 70, 74)),
            BackButton().GoesBack(),
            LoadingOverlay());
    }

    /// <summary>
    /// The null text and picture are filled in by PickLanguageScreenButton.Show; the button finds
    /// its flag by name, so Flag must keep it.
    /// </summary>
    private static Node LanguageButton() => ChunkyButton("Language", Tone.Paper, 390, 340,
        Label("Label", null, TypeSize.Heading, bold: true).OneLine().Band(Anchor.Bottom, 70, 24, sideMargin: 16),
        Art("Flag", null, 240, 168).At(0, 42)
    ).Clicks().With(new PickLanguageScreenButton());
}
