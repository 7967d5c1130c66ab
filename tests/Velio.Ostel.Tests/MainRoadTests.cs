/*
 * Plays one long road through two GameDriver instances that share a single temporary folder. The
 * first run registers, wins levels 1 and 2, quits level 3, mutes the music and changes the
 * language; the second checks what survived and then logs out. Each helper starts on the screen
 * where the step before it ended, so neither the calls nor the clicks inside them can be reordered
 * freely. Expected values at the end depend on actions far above them.
 */
using Velio.Audio;
using Velio.Driver.Players;
using Velio.Localization;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.Navigation.Auth;

namespace Velio.Ostel.Tests;

/// <summary>A new player's first hour, by pointer and keys against the local back-end, then a second start of the game.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_wins_the_first_levels_finds_every_menu_and_is_still_signed_in_after_a_restart()
    {
        using var folder = new TempFolder();
        // The block disposes of the first game before the second opens the same folder, which
        // makes the later checks a true restart.
        using (var game = new GameDriver(locale: null, folder.Path))
        {
            game.Click("pt-BR");
            game.RegisterByHand();
            Assert.NotEmpty(game.ReadStory());
            game.MakeAvatar();
            ReachLevel(game, "1");
            game.WinLevel();

            ReachLevel(game, "2");
            var leaks = PauseReadTheTutorialMuteAndRestart(game);
            WinWithCardsAndShare(game, leaks);

            ReachLevel(game, "3");
            // The play is kept before quitting because UntilLeft has to be told which play should
            // disappear.
            var quitted = game.Minigame;
            game.HearSpeaker();
            foreach (var step in (string[])["PauseButton", "QuitButton"])
                game.Click(step);
            game.AnswerAlert("common_yes");
            game.UntilLeft(quitted);
            // Four records for three levels: level 1 won, level 2 restarted from the pause, level
            // 2 won, level 3 quit. An extra play anywhere above changes this list.
            Assert.Equal([(int)MiniGameEndReason.Victory, (int)MiniGameEndReason.Reload, (int)MiniGameEndReason.Victory,
                (int)MiniGameEndReason.Quit], game.PostedRecords().Select(play => (int)play["MiniGameEndReason"]!));

            ChangeLanguageOnTheMap(game, "en-US", "Settings");
        }

        using (var game = new GameDriver(locale: null, folder.Path))
        {
            // Nobody types an address or password here, so the sign-in has to come from what the
            // first run left behind.
            game.UntilSignedIn();
            // The language was chosen on the map and the zero volume comes from the mute during
            // level 2.
            Assert.Equal(("en-US", 0f), (LocalizationHelper.CurrentLanguage, AudioService.Music.Volume));
            Assert.All((string[])["1", "2"], level => Assert.InRange(GameDataController.GetLevelStarResult(level), 1, 3));
            Assert.False(GameDataController.IsLevelComplete("3"));

            game.UntilScreen(Routes.Map);
            game.Click("SettingsButton");
            game.Click("LogoutButton");
            game.AnswerAlert("common_yes");
            game.UntilScreen(Routes.Login);
            Assert.Null(AuthHelper.GetEmail());
        }
    }

    /// <summary>Walks the map to a level, unless a win has led on to it, hearing whatever story comes up on the way.</summary>
    private static void ReachLevel(GameDriver game, string levelId)
    {
        // The scene name and the screen are read just below, so loading and movement must be over
        // first.
        game.Until(() => !game.IsLoading);
        game.Settle();
        // The scene is compared first, so the current play is asked for only when the map is not
        // showing.
        if (game.Stage.SceneName != NavigationDefinition.MapScene && game.Minigame.CurrentLevelData.Id == levelId)
            return;
        if (game.Screen is Routes.Storytelling or Routes.RegionIntro)
            game.ReadStory();
        game.WalkToLevel(levelId);
        game.Settle();
    }

    /// <summary>
    /// Visits the tutorial and mutes the music from the pause menu, then restarts. The restart
    /// replaces the play, so the new one is returned for the caller to win and to wait on.
    /// </summary>
    private static CycleMinigame PauseReadTheTutorialMuteAndRestart(GameDriver game)
    {
        var first = (CycleMinigame)game.Minigame;
        game.HearSpeaker();
        game.Click("PauseButton");
        game.UntilScreen(Routes.Settings);
        game.Click("TutorialButton");
        game.UntilScreen(Routes.Tutorial);
        // The path names the screen because the settings have a BackButton too.
        game.Click("Tutorial/BackButton");
        game.UntilScreen(Routes.Settings);
        game.Click("MusicVolume/buttonAudioIcon");
        Assert.Equal(0f, AudioService.Music.Volume);
        game.Click("RestartButton");
        game.AnswerAlert("common_yes");
        game.UntilLeft(first);
        return (CycleMinigame)game.Minigame;
    }

    private static void WinWithCardsAndShare(GameDriver game, CycleMinigame leaks)
    {
        // PlayUntilCycle must report success, otherwise there would be no offer to play on for the
        // next line to decline.
        Assert.True(((CyclePlayer)MinigamePlayer.For(game)).PlayUntilCycle());
        game.AnswerPlayOn(false);
        game.UntilResult();
        game.Click("Share Button");
        game.UntilScreen(Routes.MiniGameFeedbackShareScore);
        game.UntilAlert();
        game.AnswerAlert();
        game.UntilScreen(Routes.MiniGameFeedback);
        game.Click("Back to Map Button");
        game.UntilLeft(leaks);
        Assert.InRange(GameDataController.GetLevelStarResult("2"), 1, 3);
    }

    /// <summary>
    /// The ribbon is read after the language is chosen and before the settings close, which shows
    /// that the new language reaches this screen without a restart.
    /// </summary>
    private static void ChangeLanguageOnTheMap(GameDriver game, string locale, string settingsTitle)
    {
        game.WalkHome();
        game.UntilScreen(Routes.Map);
        game.Click("SettingsButton");
        game.Click("LanguageButton");
        game.Click(locale);
        game.UntilScreen(Routes.Settings);
        Assert.Equal(settingsTitle, game.TextOf("Settings/Ribbon"));
        game.Click("BackButton");
        game.UntilScreen(Routes.Map);
    }
}
