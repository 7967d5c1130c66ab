using Velio.Helper;
using Velio.Navigation;

namespace Velio.Screens.Settings;

/// <summary>The options panel, and in a minigame the pause menu. What it offers is up to the buttons in its layout.</summary>
public sealed class SettingsScreen() : InteractableScreen(Routes.Settings), ICacheComponent
{
    private Button _backButton = null!;

    public void CacheComponents()
    {
        // The container's move plays with the screen's other transitions, which the base class finds.
        var parts = Node.FindParts("Container", "BackButton");
        _backButton = parts.Get<Button>("BackButton");
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _backButton.SetListener(() =>
        {
            NavigationController.GoBack();
            SoundEffectHelper.Click();
        });
    }
}
