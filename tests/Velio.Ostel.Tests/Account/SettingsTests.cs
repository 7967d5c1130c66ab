/*
 * Covers what can be done from the settings screen: volumes, signing out, account deletion,
 * stories told again, the language and the pause menu of a running minigame. Each test owns a
 * GameDriver and reaches the screen either before sign-in, through OpenBeforeSignIn, or from the
 * map or a level after it. Results are read from the controls as well as from shared services such
 * as AudioService, AuthHelper and StoredSettings, because a control could look right while the
 * setting behind it is wrong. Several tests also walk back afterwards, since the screen has to
 * return to whichever one opened it.
 */
using Velio.Audio;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.Navigation.Auth;
using Velio.Network;
using Velio.Screens.Settings;
using Velio.StoryTelling;

namespace Velio.Ostel.Tests.Account;

public sealed class SettingsTests
{
    /// <summary>
    /// Without a stored volume the sound counts as on, so the first press mutes it. A stored 0.1 is
    /// muted too, while 0.05 already counts as silent and goes up to 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "icons/music_off")]
    [InlineData(0.1f, 0, "icons/music_off")]
    [InlineData(0.05f, 1, "icons/music")]
    [InlineData(0f, 1, "icons/music")]
    public void The_mute_button_works_from_its_first_press(float? stored, float expected, string icon)
    {
        using var game = new GameDriver();
        // Set before the screen opens, so the button has to take its first state from the stored
        // value.
        AudioService.Music.Volume = stored;
        OpenBeforeSignIn(game);

        game.Click("MusicVolume/buttonAudioIcon");

        // The effects volume stays null: muting the music must not store anything for the other
        // control.
        Assert.Equal((expected, null), (AudioService.Music.Volume, AudioService.Effects.Volume));
        Assert.Equal(expected, game.Find("MusicVolume/audioSlider").Get<Slider>().Value);
        Assert.Equal(icon, game.Find("MusicVolume/Icon").Get<Image>().Sprite?.Name);
        Assert.Equal(expected == 0, game.Find("MusicVolume/buttonAudioIcon").Get<CanvasGroup>().IsGreyed);
    }

    /// <summary>
    /// The drag takes the slider from 1 to 0.8, which is two steps and so two clicks for the
    /// effects; the music slider stays quiet.
    /// </summary>
    [Theory]
    [InlineData("MusicVolume", 0)]
    [InlineData("EffectsVolume", 2)]
    public void Only_the_effects_click_and_only_once_for_each_step(string volume, int clicks)
    {
        using var game = new GameDriver();
        OpenBeforeSignIn(game);
        // The parent of the fill spans the whole track, so positions can be worked out as shares
        // of its width.
        var track = game.Find($"{volume}/audioSlider").Get<Slider>().Fill.Parent!.WorldRect;
        List<string> heard = [];
        AudioService.SoundPlayed += heard.Add;

        // Lets go at 79 percent, between two steps, so the value also has to snap to 0.8.
        game.Drag(new Vector2(track.Max.X, track.Center.Y), new Vector2(track.X + 0.79f * track.Width, track.Center.Y));

        // Only the dragged control has stored a volume. For the effects case the music is still
        // null and the second operand counts.
        Assert.Equal(0.8f, AudioService.Music.Volume ?? AudioService.Effects.Volume);
        Assert.Equal(Enumerable.Repeat("click_blip", clicks), heard);
    }

    [Fact]
    public void The_voice_follows_the_effects_volume_down_to_silence()
    {
        using var game = new GameDriver();
        OpenBeforeSignIn(game);
        var voice = VoiceoverControl.Instance;
        game.Find("EffectsVolume").Get<MusicButton>().ChangeSoundStatus(0.4f);
        voice.PlayVoiceover("storytelling_initial_1");
        Assert.Equal(0.4f, voice.VoiceSource.Volume);

        // Muting has to reach the clip that is already playing, not just the next one.
        game.Click("EffectsVolume/buttonAudioIcon");
        Assert.Equal(0, voice.VoiceSource.Volume);

        // The muted clip still runs to its end. Waiting for that makes sure the last assertion
        // speaks of the second clip, which must not start at all.
        game.Until(() => !voice.VoiceSource.IsPlaying);
        voice.PlayVoiceover("storytelling_initial_2");
        Assert.False(voice.VoiceSource.IsPlaying);
    }

    [Fact]
    public void Signing_out_asks_first_and_forgets_the_player()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.Click("SettingsButton");

        game.Click("LogoutButton");
        // Declining must leave both the screen and the signed-in player as they were.
        game.AnswerAlert("common_no");
        Assert.Equal((Routes.Settings, GameDriver.PlayerId), (game.Screen, AuthHelper.GetEmail()));

        game.Click("LogoutButton");
        game.AnswerAlert("common_yes");
        game.UntilScreen(Routes.Login);
        Assert.Null(AuthHelper.GetEmail());
    }

    /// <summary>
    /// The route is also the name of the screen left last, which the final assertion compares.
    /// </summary>
    [Theory]
    [InlineData(Routes.Settings)]
    [InlineData(Routes.DeleteAccount)]
    public void Either_way_out_ends_the_session_and_forgets_the_player(string wayOut)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 1);
        // Puts a password into the settings by hand, so that its removal can be seen at the end.
        StoredSettings.Set(AuthHelper.AUTH_PASSWORD, "kept by an older version");
        if (wayOut == Routes.Settings)
        {
            game.Click("SettingsButton");
            game.Click("LogoutButton");
            game.AnswerAlert("common_yes");
        }
        else
        {
            // Answers the deletion with success, so the screen goes on to its confirmation and
            // then to the sign-in.
            game.Network.Stub("/deleteaccount", 200, "{}");
            game.OpenFromProfile("DeleteAccountButton", Routes.DeleteAccount);
            game.Fill("ExcludeKeywordInput", GameDriver.Localized("delete_account_screen_exclude_keyword"));
            game.Click("ExcludeButton");
            game.AnswerAlert("common_yes");
            game.AnswerAlert("common_ok");
        }

        game.UntilScreen(Routes.Login);
        // Signing out must clear the stored settings, the session in memory and the player's
        // progress, or the next player would inherit them.
        Assert.Equal((false, false), (StoredSettings.Has(AuthHelper.AUTH_EMAIL), StoredSettings.Has(AuthHelper.AUTH_PASSWORD)));
        Assert.Null(APIController.AuthenticationState.sessionControl);
        Assert.Empty(GameDataController.UserGameData.levelsCompleted);
        Assert.Equal(("Theme", wayOut), (AudioService.CurrentPlaylist, game.Router.GetLastScreenName()));
    }

    [Theory]
    [InlineData("StoryButton", StoryIds.Initial)]
    [InlineData("OverviewTutorialButton", StoryIds.NavigationTutorial)]
    public void A_story_is_told_again_and_returns_to_the_settings(string button, string storyId)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.Click("SettingsButton");

        game.Click(button);
        game.UntilScreen(Routes.Storytelling);
        var story = GameDataController.GameContent.StoryTutorialTextsPack.GetStoryTextContent(storyId);
        // The first step's text proves that the button opened its own story and not just the
        // storytelling screen.
        Assert.True(game.ShowsText(story.StorytellingSteps[0].Text));
        game.ReadStory();

        game.UntilScreen(Routes.Settings);
        // The story must not remain in the way back: from the settings the next step leads to the
        // map.
        game.Click("BackButton");
        game.UntilScreen(Routes.Map);
    }

    [Theory]
    [InlineData(false, Routes.Login)]
    [InlineData(true, Routes.Map)]
    public void A_new_language_shows_at_once_and_the_way_back_is_kept(bool isSignedIn, string opener)
    {
        using var game = new GameDriver("en-US");
        if (isSignedIn)
            game.SignInAsNewPlayer();
        game.UntilScreen(opener);
        game.Click(isSignedIn ? "SettingsButton" : "ConfigButton");

        game.Click("LanguageButton");
        game.Click("pt-BR");

        // The choice itself returns to the settings, already in the new language, and the screen
        // that opened them is still known.
        game.UntilScreen(Routes.Settings);
        Assert.Equal("Ajustes", game.TextOf("Settings/Ribbon"));
        game.Click("BackButton");
        game.UntilScreen(opener);
    }

    [Fact]
    public void A_language_whose_content_cannot_be_read_says_so_and_leaves_the_way_back()
    {
        using var assets = new TempFolder();
        // Links every shipped entry into a temporary folder, so that one can be taken away without
        // touching the real assets.
        foreach (var shipped in Directory.GetFileSystemEntries(Repository.Assets))
            File.CreateSymbolicLink(Path.Combine(assets.Path, Path.GetFileName(shipped)), shipped);
        using var game = new GameDriver("en-US", assetFolder: assets.Path);
        game.SignInAsNewPlayer();
        game.UntilScreen(Routes.Map);
        game.Click("SettingsButton");
        game.Click("LanguageButton");
        // Announced before the click, because the failed load reports an error that this test
        // wants.
        game.ExpectError("could not be loaded");
        // Removes only the link. The game has already started in English, so it is the change of
        // language that finds no content.
        File.Delete(Path.Combine(assets.Path, "game-content"));

        game.Click("pt-BR");

        Assert.Equal(GameDriver.Localized("pick_language_error"), game.UntilAlert().Description);
        game.AnswerAlert();
        game.Click("BackButton");
        game.UntilScreen(Routes.Settings);
        game.Click("BackButton");
        game.UntilScreen(Routes.Map);
    }

    [Theory]
    [InlineData("RestartButton", Routes.Vazamento)]
    [InlineData("QuitButton", NavigationDefinition.MapScene)]
    public void The_pause_menu_still_finds_its_game_after_the_tutorial_and_a_change_of_mind(string button, string scene)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 1);
        var play = game.StartLevel<MinigameScreen>("2");
        // The detour through the tutorial makes that the last screen, so the pause menu has to
        // remember its game in some other way.
        foreach (var step in (string[])["PauseButton", "TutorialButton", "Tutorial/BackButton", button])
            game.Click(step);

        game.AnswerAlert("common_no");
        Assert.Equal(Routes.Settings, game.Screen);
        // Opening the question and declining it must not end the round or post a record.
        Assert.Empty(game.PostedRecords());

        game.Click(button);
        game.AnswerAlert("common_yes");
        game.UntilLeft(play);
        Assert.Equal(scene, game.Stage.SceneName);
    }

    [Fact]
    public void A_pause_menu_left_before_its_first_frame_still_finds_its_game()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 1);
        var play = game.StartLevel<MinigameScreen>("2");
        game.Until(() => game.CanClick("PauseButton"));
        var router = NavigationController.Find();
        // Two moves without a frame between them, so the settings are left before they were ever
        // updated. They must still know the game when the tutorial returns to them.
        router.NavigateTo(Routes.Settings);
        router.NavigateTo(Routes.Tutorial);
        game.UntilScreen(Routes.Tutorial);
        game.Click("Tutorial/BackButton");
        game.Click("RestartButton");

        game.AnswerAlert("common_yes");

        game.UntilLeft(play);
        Assert.Equal(Routes.Vazamento, game.Screen);
    }

    /// <summary>
    /// Uses the button of the sign-in screen, so the settings open without a player or any
    /// progress.
    /// </summary>
    private static void OpenBeforeSignIn(GameDriver game)
    {
        game.UntilScreen(Routes.Login);
        game.Click("ConfigButton");
        game.UntilScreen(Routes.Settings);
    }
}
