/*
 * Goes through the settings signed out, signed in and during a minigame, with the credits, profile
 * and avatar screens between them. Open and Ask carry most of the steps: one clicks a button and
 * waits for a screen, the other answers the alert that a button raises. The order matters, as each
 * step starts on the screen where the last one ended.
 */
using Velio.MiniGames;
using Velio.Navigation;
using Velio.Navigation.Avatar;

namespace Velio.Driver.Tours;

/// <summary>The settings, in all their forms, and the screens that they lead to.</summary>
public sealed class ProfileTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.UntilScreen(Routes.Login);
        Open(game, "ConfigButton", Routes.Settings);
        shot("Settings-signed-out");
        game.Click("BackButton");
        game.SignInAsNewPlayer();
        Open(game, "SettingsButton", Routes.Settings);
        game.Click("MusicVolume/buttonAudioIcon");
        game.Click("EffectsVolume/audioSlider");
        shot("Settings");
        // Declined by default, so the player stays signed in for the rest of the tour.
        Ask(game, "LogoutButton", () => shot("Settings-sign-out"));

        Open(game, "CreditsButton", Routes.Credits);
        shot("Credits");
        var credits = game.Find("CreditsScroll").Get<ScrollView>();
        // A sixth of the way down, where the voices are listed.
        credits.Offset = credits.MaxOffset / 6;
        game.Step();
        shot("Credits-voices");
        credits.Offset = credits.MaxOffset;
        game.Step();
        shot("Credits-end");
        Open(game, "BackButton", Routes.Settings);

        Open(game, "ProfileButton", Routes.Profile);
        shot("Profile");
        game.Fill("UserId", "not an address");
        // The text filled in above is no valid address, so saving raises an alert instead.
        Ask(game, "SaveButton", () => shot("Profile-refused"), "common_continue");

        Open(game, "EditAvatarButton", Routes.Avatar);
        game.Click("ClothesBtn");
        game.Settle();
        shot("Avatar");
        Ask(game, "BackButton", () => shot("Avatar-unsaved"), "common_yes");
        VisitTestBench(game, shot);
        Pause(game, shot);
    }

    private static void VisitTestBench(GameDriver game, Shot shot)
    {
        // The test screen is not among the router's own, so its definition and its built node are
        // both registered before navigating to it.
        game.Router.Definition.Definitions.Add(new ScreenDefinition(AvatarTestScreen.Name));
        game.Router.RegisterToCachedScreens(game.Add(AvatarTestLayout.Build()).Get<Screen>());
        game.Router.NavigateTo(AvatarTestScreen.Name);
        game.UntilScreen(AvatarTestScreen.Name);
        shot("AvatarTest");

        // Passes no action to follow, since only the effect itself is wanted; the wait after the
        // shot lets it pass.
        EnergyExpenseHandler.Instance.TrySpendEnergyThenAction(game.Find("EditButton").WorldPosition + new Vector2(0, 300), null);
        game.Settle();
        shot("EnergyExpense");
        game.Wait(1);

        Open(game, "EditNoBackButton", Routes.Avatar);
        // Saying yes here leads to a second alert, which is awaited and answered separately.
        Ask(game, "SaveButton", () => shot("Avatar-save"), "common_yes");
        game.UntilAlert();
        shot("Avatar-first");
        game.AnswerAlert();
    }

    /// <summary>
    /// Restart is declined so that the level stays paused and the quit question can be asked from
    /// the same settings.
    /// </summary>
    private static void Pause(GameDriver game, Shot shot)
    {
        game.StartLevel<MinigameScreen>("2");
        Open(game, "PauseButton", Routes.Settings);
        shot("Settings-paused");
        Ask(game, "RestartButton", () => shot("Settings-restart"));
        Ask(game, "QuitButton", () => shot("Settings-quit"));
    }

    private static void Open(GameDriver game, string button, string route)
    {
        game.Click(button);
        game.UntilScreen(route);
    }

    /// <summary>
    /// Runs whileShown between the alert's appearance and its answer, the only time when it can be
    /// shot. The default answer declines, which leaves the game where it was.
    /// </summary>
    private static void Ask(GameDriver game, string button, Action whileShown, string answer = "common_no")
    {
        game.Click(button);
        game.UntilAlert();
        whileShown();
        game.AnswerAlert(answer);
    }
}
