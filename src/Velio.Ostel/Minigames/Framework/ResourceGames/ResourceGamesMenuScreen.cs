using Velio.Helper;
using Velio.Navigation;

namespace Velio.MiniGames;

/// <summary>The menu of the games that are played for coins. Its entries are buttons of its layout.</summary>
public sealed class ResourceGamesMenuScreen() : TransitionScreen(Routes.ResourceGamesMenu), ICacheComponent
{
    public Button BackButton { get; private set; } = null!;

    public void CacheComponents() => BackButton = Node.Find<Button>("BackButton");

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
    }

    protected override void OnCreate()
    {
        BackButton.SetListener(() =>
        {
            NavigationController.GoBack();
            SoundEffectHelper.InterfaceWoosh();
        });
        base.OnCreate();
    }
}
