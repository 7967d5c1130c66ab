/*
 * Adds a small coin-collecting game to the game under test and drives it through its screens.
 * Install registers the route and supplies the scene, Open clicks through to it from the home
 * screen, and Play takes coins and stops. On the game's side, OnCreate wires the buttons that
 * Scene builds, and the stop button hands the tally to the feedback screen.
 */
using Velio.MiniGames;
using Velio.Navigation;
using Velio.Scenes;
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Driver;

/// <summary>The least that a resource game must be, since none ships: pick up coins, then stop.</summary>
public sealed class CoinHunt() : TransitionScreen(Route), IMinigameQuit, IMinigameRestart
{
    public const string Route = "CoinHunt";
    public const int Coins = 3;

    private int _found;

    /// <summary>Adds the game's route, scene and menu entry. Call it before the map is loaded.</summary>
    public static void Install(GameDriver game)
    {
        game.Router.Definition.Definitions.Add(new ScreenDefinition(Route, Route));
        // Scenes other than this one come from SceneTable with only the resource games menu root
        // swapped; a scene that the table lacks stays null.
        game.Host.Provide<SceneCatalog>(scene =>
            scene == Route ? Scene()
            : SceneTable.Find(scene)?.Select(root => root.Name == Routes.ResourceGamesMenu ? Menu() : root));
    }

    /// <summary>From the home screen, by way of the menu and the introduction.</summary>
    public static void Open(GameDriver game)
    {
        game.Click("ResourceGamesMenuButton");
        game.UntilScreen(Routes.ResourceGamesMenu);
        game.Click(Route);
        game.UntilScreen(Routes.ResourceGameIntro);
        game.Click("PlayBtn");
        game.UntilScreen(Route);
    }

    public static void Play(GameDriver game, int coins)
    {
        game.UntilScreen(Route);
        // The path is the same on each pass, because a clicked coin is deactivated. There are only
        // Coins of them to click.
        for (var i = 0; i < coins; i++)
            game.Click("CoinHunt/Coin");
        game.Click("StopButton");
        game.UntilScreen(Routes.ResourceMiniGameFeedback);
    }

    public void QuitMiniGame() => NavigationController.NavigateTo(Routes.Map);

    public void RestartMiniGame() => NavigationController.ReloadCurrentScreen(null);

    protected override void OnCreate()
    {
        foreach (var coin in Node.Find("Coins").GetAll<Button>())
        {
            coin.Clicked += () =>
            {
                _found++;
                coin.Node.SetActive(false);
            };
        }
        // The second value tells whether all coins were found: two clicks give 2 and false, three
        // give 3 and true.
        Node.Find<Button>("StopButton").Clicked += () => NavigationController.NavigateTo(
            Routes.ResourceMiniGameFeedback, Json.Write(new ResourceGameFeedbackPanelData(_found, _found == Coins)));
    }

    private static Node Menu() =>
        ResourceGameLayouts.Menu(ResourceGameLayouts.Entry(Route, "launch_play", "VazamentoTutorial", "backgrounds/fair"));

    private static IEnumerable<Node> Scene()
    {
        // OnCreate and Play look these nodes up by name, so a renamed node must be renamed there
        // too.
        yield return Layer(Route,
            Backdrop("backgrounds/fair"),
            Layer("Coins").Row(gap: 80, Enumerable.Range(0, Coins).Select(_ => Art("Coin", "ui/coin", 160, 160).Pressable())),
            IconButton("StopButton", "check", Tone.Leaf).Pin(Anchor.TopRight, -ScreenMargin, -ScreenMargin)
        ).With(new CoinHunt());
        yield return ResourceGameLayouts.CoinsResult();
    }
}
