/*
 * Clicks each open spot once in shuffled order, listening after each, and returns when the played
 * screen is destroyed.
 */
using Velio.MiniGames.SeteErros;
using Velio.Navigation;

namespace Velio.Driver.Players;

/// <summary>Finds the errors in any order, and hears what is said about each.</summary>
public sealed class SeteErrosPlayer : MinigamePlayer
{
    public override string MiniGameType => Routes.SeteErros;

    public override void Win()
    {
        var played = Game.Minigame;
        if (played.PerfData is null)
            Game.HearSpeaker();
        // Only spots that still answer are taken, so a level begun earlier can be finished too.
        var unfound = played.Node.GetAll<SeteErrosSituation>().Where(spot => spot.Button.Interactable).ToArray();
        Dice.Shuffle(unfound);
        foreach (var spot in unfound)
        {
            React();
            Move();
            Game.Click(spot.Node);
            Game.HearSpeaker();
        }
        Game.Until(() => played.IsDestroyed);
    }
}
