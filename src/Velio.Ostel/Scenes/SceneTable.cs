using Velio.Navigation;
using Velio.Navigation.Auth;
using static Velio.Theme.Kit;

namespace Velio.Scenes;

/// <summary>Which screens each scene holds, bottom to top.</summary>
public static class SceneTable
{
    public static IEnumerable<Node>? Find(string sceneName) => sceneName switch
    {
        NavigationDefinition.AuthScene => Auth(),
        NavigationDefinition.MapScene => Map(),
        _ => null,
    };

    private static IEnumerable<Node> Auth()
    {
        yield return Backdrop("backgrounds/valley", "Scenery");
        yield return SplashLayout.Build();
        yield return LoginLayout.Build();
        yield return PickLanguageLayout.Build();
    }

    private static IEnumerable<Node> Map()
    {
        yield return PickLanguageLayout.Build();
    }
}
