using Velio.Navigation;

namespace Velio.MiniGames;

/// <summary>Opens the settings screen, which over a minigame is its pause menu.</summary>
public sealed class MiniGamePauseButton : RouterButton
{
    protected override void OnCreate() => Button.Clicked += () => Open(Routes.Settings);
}
