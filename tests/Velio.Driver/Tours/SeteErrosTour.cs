/*
 * Plays every shipped level of this minigame in turn, finding up to three errors in each before
 * its shot. The level of sector 1 gets extra shots and a look at the tutorial. Each level is quit
 * and left before the next one starts.
 */
using Velio.MiniGames.SeteErros;
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>Each of the six pictures with some of its errors found; for the first, also its speeches and its tutorial.</summary>
public sealed class SeteErrosTour : Tour
{
    private const int ErrorsFound = 3;

    public override void Play(GameDriver game, Shot shot)
    {
        game.SignInAsNewPlayer();
        foreach (var level in GameDriver.ShippedLevels().Where(level => level.MiniGameType == Routes.SeteErros))
        {
            var isFirst = level.SectorId == "1";
            var screen = game.StartLevel<SeteErrosScreen>(level.Id);
            game.Settle();
            if (isFirst)
                shot("7Erros");
            // The copied list is not disturbed by what the clicks change, and index 0 marks the
            // first find.
            foreach (var (index, spot) in screen.Node.GetAll<SeteErrosSituation>().Take(ErrorsFound).Index().ToList())
            {
                game.Click(spot.Node);
                game.Settle();
                if (isFirst && index == 0)
                    shot("7Erros-found");
                // Lets the speech that follows a find finish before the next click.
                game.HearSpeaker();
            }
            game.Settle();
            shot($"7Erros-sector{level.SectorId}");
            if (isFirst)
                ReadTutorial(game, shot);
            // Called on the screen itself, so it also works from the tutorial that ReadTutorial
            // leaves open.
            screen.QuitMiniGame();
            game.UntilLeft(screen);
        }
    }

    private static void ReadTutorial(GameDriver game, Shot shot)
    {
        game.Click("PauseButton");
        game.UntilScreen(Routes.Settings);
        shot("7Erros-paused");
        game.Click("TutorialButton");
        game.Settle();
        shot("7Erros-tutorial");
    }
}
