using Velio.MiniGames;
using Velio.MiniGames.Tutorial;
using Velio.Navigation;
using Velio.Screens.Settings;

namespace Velio.Scenes;

/// <summary>The scene of a minigame: the game, and above it the screens that every game can open.</summary>
public static class MinigameScene
{
    public static IEnumerable<Node> Of(Node game)
    {
        yield return game;
        yield return SettingsLayout.ForMinigame($"{game.Get<Screen>().ScreenName}Tutorial");
        yield return PickLanguageLayout.Build();
        yield return TutorialLayout.Build();
        yield return ResultLayouts.CompleteText();
        yield return ResultLayouts.Result();
        yield return ResultLayouts.InfoCards();
        yield return ResultLayouts.ShareScore();
    }
}
