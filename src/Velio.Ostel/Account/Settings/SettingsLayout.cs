/*
 * Builds the settings panel for three places from the same pieces. ForAuth, ForMap and ForMinigame
 * choose the background, title, companion and options, and Container puts the two volume rows
 * above those options. The buttons bring their own behaviour through a route or an attached
 * component, so SettingsScreen itself only has to handle the way back.
 */
using Velio.Navigation;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Screens.Settings;

/// <summary>The settings panel in its three forms: before the sign-in, on the map, and as a minigame's pause menu.</summary>
public static class SettingsLayout
{
    private const float ButtonWidth = 510;
    private const float Gap = 24;
    /// <summary>
    /// Two buttons and the gap between them: 2 * 510 + 24 = 1044, so the volume rows are as wide as
    /// the grid of options below.
    /// </summary>
    private const float ContentWidth = 2 * ButtonWidth + Gap;
    private const int VolumeSteps = 10;

    /// <summary>
    /// A single option needs no grid, so the language button goes into the container directly.
    /// </summary>
    public static Node ForAuth() => ScreenRoot(new SettingsScreen(),
        Layer("Cover").With(new HitArea()),
        Container("settings_screen_title", "cast/capybara_wave", LanguageButton()),
        BackButton());

    public static Node ForMap() => ScreenRoot(new SettingsScreen(),
        Backdrop("backgrounds/valley"),
        Container("settings_screen_title", "cast/capybara_wave", Options(
            Option("ProfileButton", "settings_screen_profile", "user").Opens(Routes.Profile),
            LanguageButton(),
            Option("StoryButton", "settings_screen_story", "book").With(new StoryTellingButton()),
            Option("OverviewTutorialButton", "settings_screen_how_to_play", "help").With(new OverviewTutorialButton()),
            Option("CreditsButton", "settings_screen_credits", "heart").Opens(Routes.Credits),
            Option("LogoutButton", "settings_screen_logout", "exit", Tone.Berry).With(new LogoutButton()))),
        BackButton());

    /// <summary>
    /// SettingsScreen looks its back button up by the name "BackButton". Here the "continue" option
    /// bears that name in place of a separate back button, so renaming it would break the way back
    /// to the game.
    /// </summary>
    public static Node ForMinigame(string tutorialResourcesLink) => ScreenRoot(new SettingsScreen(),
        Dim(),
        Container("settings_screen_paused", "cast/capybara", Options(
            Option("TutorialButton", "settings_screen_how_to_play", "help")
                .With(new MinigameTutorialButton { TutorialResourcesLink = tutorialResourcesLink }),
            Option("RestartButton", "settings_screen_restart", "replay", Tone.Sun).With(new MinigameRestartButton()),
            Option("QuitButton", "settings_screen_quit", "map", Tone.Berry).With(new MinigameQuitButton()),
            Option("BackButton", "common_continue", "play", Tone.Leaf))));

    /// <summary>
    /// The panel starts at size 0 and grows around its column, so it suits one option or six. The
    /// two figures are kept outside the layout; otherwise the column would stack them and make room
    /// for them.
    /// </summary>
    private static Node Container(string titleKey, string companion, Node options) =>
        Panel("Container", 0, 0).At(0, -30).FitContent().SlidesFrom(Edge.Bottom).WithScreen().Column(Gap,
            Volume("MusicVolume", SoundType.Music, "settings_screen_music", "music"),
            Volume("EffectsVolume", SoundType.Effects, "settings_screen_effects", "sound"),
            options,
            Ribbon(titleKey),
            Art("Capi", companion, 390, 480).Pin(Anchor.BottomLeft, -374, -14).OutsideLayout(),
            Art("Tuca", "cast/turtle", 325, 400).Pin(Anchor.BottomRight, 6, -14).Scaled(-1, 1).OutsideLayout()
        ).Padded(new Insets(60, 88, 60, 66));

    /// <summary>
    /// MusicButton finds "buttonAudioIcon" and "audioSlider" by name. The out variable is set while
    /// the children are built, before the MusicButton that takes it is made. Across the 1044 of the
    /// row, the title runs from 154 to 444 and the slider from 1044 - 22 - 570 = 452 to 1022, so a
    /// wider title would run into the slider.
    /// </summary>
    private static Node Volume(string name, SoundType type, string titleKey, string icon) =>
        Well(name, ContentWidth, 148, radius: 40).Holding(
            IconButton("buttonAudioIcon", icon).Pin(Anchor.Left, 18, 2).With(new CanvasGroup())
                .As<CanvasGroup>(out var discolored),
            Label("Title", titleKey, TypeSize.Button, Palette.Forest, bold: true).AlignText(Anchor.Left)
                .Sized(290, 124).Pin(Anchor.Left, 154),
            // In steps, so that a drag clicks once for each and not once for every pixel.
            SliderBar("audioSlider", 570).Pin(Anchor.Right, -22).Configure<Slider>(slider => slider.Steps = VolumeSteps)
        ).With(new MusicButton { SoundType = type, DiscoloredMaterial = discolored });

    /// <summary>
    /// Two columns, so the map's six options make three rows and the pause menu's four make two.
    /// </summary>
    private static Node Options(params IEnumerable<Node> buttons) =>
        Group("Options").FitContent().Grid(columns: 2, new Vector2(ButtonWidth, ButtonHeight), new Vector2(Gap), buttons);

    private static Node Option(string name, string key, string icon, Tone? tone = null) =>
        PillButton(name, key, tone ?? Tone.Water, ButtonWidth, icon);

    private static Node LanguageButton() =>
        Option("LanguageButton", "settings_screen_language", "globe").Opens(Routes.PickLanguage);
}
