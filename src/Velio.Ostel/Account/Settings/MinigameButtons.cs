using Velio.Alert;
using Velio.Helper;
using Velio.Localization;
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Screens.Settings;

/// <summary>A button of the pause menu that, once the player confirms, gives up the play under the menu.</summary>
public abstract class MinigameCommandButton(string titleKey, string messageKey) : RouterButton
{
    private Screen? _minigameScreen;

    protected abstract void Command(Screen minigameScreen);

    protected override void OnCreate() => Button.SetListener(() =>
    {
        SoundEffectHelper.ClickBlocked();
        Alerts.Confirm(
            LocalizationManager.GetValueByKey(titleKey), LocalizationManager.GetValueByKey(messageKey), Act, AlertBanner.Error);
    });

    // Taken as the panel first shows, when the game below has just put itself on the history: a click in that same
    // frame can open another screen and push the panel too, before the panel's first frame.
    protected override void OnEnable() => _minigameScreen ??= Router.History.Peek();

    private void Act()
    {
        // The alert outlives the scene, should the session end while it waits for its answer.
        if (_minigameScreen is { IsDestroyed: false } screen)
            Command(screen);
    }
}

/// <summary>Ends the paused minigame.</summary>
public sealed class MinigameQuitButton() : MinigameCommandButton(
    "settings_screen_alert_title_confirm_quit_minigame", "settings_screen_alert_msg_confirm_quit_minigame")
{
    protected override void Command(Screen minigameScreen) => minigameScreen.Node.Get<IMinigameQuit>().QuitMiniGame();
}

/// <summary>Starts the paused minigame again.</summary>
public sealed class MinigameRestartButton() : MinigameCommandButton(
    "settings_screen_alert_title_confirm_restart_minigame", "settings_screen_alert_msg_confirm_restart_minigame")
{
    protected override void Command(Screen minigameScreen)
    {
        // A restart reloads the current screen, so the minigame has to be that again.
        Router.NavigateTo(minigameScreen.ScreenName);
        minigameScreen.Node.Get<IMinigameRestart>().RestartMiniGame();
    }
}
