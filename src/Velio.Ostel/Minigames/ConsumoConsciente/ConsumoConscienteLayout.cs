/*
 * Builds the game's node tree: a house backdrop, a grid of six windows and the time bar. One game
 * component is made first, because each window's slot keeps a reference to it for reporting taps
 * and timeouts. That component later collects the slots from the tree itself, so a window added
 * here joins the game without further wiring.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.ConsumoConsciente;

/// <summary>A town house whose six windows are the slots.</summary>
public static class ConsumoConscienteLayout
{
    private const string Pictures = "minigames/consumo_consciente";
    private const float WindowWidth = 400;
    private const float WindowHeight = 340;

    private static readonly string[] Careful = ["brush", "daylight", "bike", "meal", "watering", "bottle", "recycling", "bag"];
    private static readonly string[] Wasteful = ["tap", "lamp", "tv", "food", "hose", "cups", "paper", "fridge"];

    /// <summary>
    /// Crossed floor by floor, these give (-490, 160), (0, 160), (490, 160), then the same bays at
    /// -260. Windows 400 by 340 leave gaps of 90 across and 80 down.
    /// </summary>
    private static readonly float[] Floors = [160, -260];
    private static readonly float[] Bays = [-490, 0, 490];

    public static Node Build()
    {
        var game = new ConsumoConscienteMainComponent
        {
            GoodSituationSprites = [.. Careful.Select(name => Assets.Sprite($"{Pictures}/care_{name}"))],
            BadSituationSprites = [.. Wasteful.Select(name => Assets.Sprite($"{Pictures}/waste_{name}"))],
        };
        return MinigameHud.CycleRoot(game,
            Backdrop($"{Pictures}/house"),
            Group("Windows", Floors.SelectMany(y => Bays.Select(x => Window(game).At(x, y)))),
            MinigameHud.TimerBar());
    }

    private static Node Window(ConsumoConscienteMainComponent game) =>
        Group("Window", Art("Situation", null, WindowWidth, WindowHeight).As<Image>(out var picture))
            .Sized(WindowWidth, WindowHeight)
            .With(new Button(), new PressLook(), new FocusRing(48)).As<Button>(out var button)
            .With(new ConsumoConscienteSituation { InteractionButton = button, ItemImg = picture, MainScript = game });
}
