/*
 * Visits the library, achievements, gacha and ranking first with content, then opens the first
 * three again with their content removed. The signed-in player's progress and coins decide what is
 * locked or affordable, and the other accounts give the ranking its rows. The emptying comes last
 * because it changes the game content that all these screens share.
 */
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Driver.Tours;

/// <summary>The library, the achievements, the gacha and the ranking: full, and with nothing to show.</summary>
public sealed class CollectionsTour : Tour
{
    public override void Play(GameDriver game, Shot shot)
    {
        game.UntilScreen(Routes.Login);
        // Rivals with different progress, with and without a school, and with names in several
        // scripts, so that the boards have varied rows.
        game.CreateAccount("bia", levelsCompleted: 22, name: "Beatriz Souza", school: "Escola Sabiá (AC)");
        game.CreateAccount("caio", levelsCompleted: 9, name: "Caio 中村");
        game.CreateAccount("davi", levelsCompleted: 7, name: "ليلى حداد", school: "Escola Ipê-Amarelo (AC)");
        game.CreateAccount("elis", levelsCompleted: 4, name: "Elis 🌻 Ribeiro");
        game.CreateAccount("iara", levelsCompleted: 2, name: "Iara Tupinambá", school: "Escola Sabiá (AC)");
        game.SignInAsNewPlayer(levelsCompleted: 13, coins: 260);

        game.OpenFromHome(Routes.Library);
        shot("Library");
        ScrollToEnd(game, "Library/Scroll");
        shot("Library-end");
        game.BackToHome();

        game.OpenFromHome(Routes.Achievements);
        shot("Achievements");
        ScrollToEnd(game, "Achievements/Scroll");
        // The last achievement, brought into view by the scrolling above, is one that a player
        // with 13 levels has not unlocked.
        game.Click(game.All("Achievement").Last());
        game.Settle();
        shot("Achievements-locked");
        game.BackToHome();

        VisitGacha(game, shot);
        VisitRanking(game, shot);

        var content = GameDataController.GameContent;
        // The map content is carried over, since the loop below still starts from the home map and
        // returns to it.
        content.Fill(new GameContent.ContentPack { MapContent = content.MapContent });
        foreach (var route in new[] { Routes.Library, Routes.Achievements, Routes.Gacha })
        {
            game.OpenFromHome(route);
            shot($"{route}-empty");
            game.BackToHome();
        }
    }

    private static void VisitGacha(GameDriver game, Shot shot)
    {
        game.OpenFromHome(Routes.Gacha);
        game.Click("BuyNewAwardButton");
        game.Wait(1);
        shot("Gacha-gift");
        game.UntilAwardShown();
        shot("Gacha-new-award");
        game.CloseAwardBox();
        // With the gift above, this makes five opened from the 260 coins, after which the next
        // purchase brings up the alert.
        for (var gift = 0; gift < 4; gift++)
        {
            game.OpenGift();
            game.CloseAwardBox();
        }
        shot("Gacha");
        game.Click(game.GachaCell(collected: true));
        game.UntilAwardShown();
        shot("Gacha-award");
        game.CloseAwardBox();
        game.Click("BuyNewAwardButton");
        game.UntilAlert();
        shot("Gacha-no-coins");
        game.AnswerAlert("common_no");
        game.BackToHome();
    }

    private static void VisitRanking(GameDriver game, Shot shot)
    {
        // Stubbed before the screen opens, so that the first board to load already meets the
        // failure.
        game.Network.Stub("/ranking/", 500);
        game.OpenFromHome(Routes.Ranking);
        game.UntilBoardLoaded();
        shot("Ranking-unavailable");
        // Drops the failing answer before the next tab asks for its board.
        game.Network.Intercept = null;
        game.ShowBoard("GeneralTab");
        shot("Ranking");
        game.ShowBoard("SchoolsTab");
        shot("Ranking-schools");
        // The outer data is itself a string of JSON, so it is parsed twice: first to {"data":[]},
        // then to an empty list.
        game.Network.Stub("/ranking/get?", 200, """{"data":"{\"data\":[]}"}""");
        game.ShowBoard("InSchoolTab");
        shot("Ranking-empty");
        game.BackToHome();
    }

    /// <summary>
    /// Sets the offset directly instead of dragging, then steps the game once so that the new
    /// position takes effect before a shot.
    /// </summary>
    private static void ScrollToEnd(GameDriver game, string path)
    {
        var scroll = game.Find(path).Get<ScrollView>();
        scroll.Offset = scroll.MaxOffset;
        game.Step();
    }
}
