/*
 * Drives the gift stall, from the choice of a ticket up to the counters that the player reads. One
 * test calls GachaDraw.Settle directly; the others play through a GameDriver, mostly set up by
 * AtStall, which signs in, may swap the gacha content and then opens the screen. Coins are read
 * from the signed-in user's data, while Counters reads the texts on screen, so the two can be
 * compared at different moments of a purchase.
 */
using Velio.Authentication;
using Velio.Gacha;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.StoryTelling;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class GachaTests
{
    private const string Sticker = "itemViewBox_gotNewItemSticker";

    private static int Coins => GameDataController.UserGameData.coins;

    /// <summary>
    /// The drawn number is a zero-based index into a, b, c. With b held, index 1 lands on b and
    /// moves on to c; with b and c held it wraps round to a. When all three are held, the drawn
    /// ticket comes back as it is. The last row holds three ids, two of them unknown, and also
    /// expects the drawn a.
    /// </summary>
    [Theory]
    [InlineData("", 1, "b")]
    [InlineData("b", 1, "c")]
    [InlineData("b c", 1, "a")]
    [InlineData("a b c", 2, "c")]
    [InlineData("a gone lost", 0, "a")]
    public void A_draw_steps_forward_to_a_ticket_that_the_player_lacks(string held, int drawn, string expected)
    {
        // No held ids become a null list instead of an empty one, so the first row also covers
        // progress without a list.
        var progress = new PlayerGachaProgressData { CollectedItemIds = held.Length == 0 ? null : [.. held.Split(' ')] };

        Assert.Equal(expected, GachaDraw.Settle([new("a"), new("b"), new("c")], progress, drawn).EntryId);
    }

    [Fact]
    public void A_new_account_can_afford_the_whole_collection_and_keeps_it()
    {
        using var game = AtStall();
        HashSet<string> won = [];
        // Ends at zero coins, so the starting purse has to be a multiple of the price. Add returns
        // false for an award already won, which makes a repeated gift fail at once.
        while (Coins > 0)
        {
            Assert.True(won.Add(game.OpenGift()));
            Assert.True(game.IsShowing(Sticker));
            game.CloseAwardBox();
        }
        // A new sign-in comes before the counters are read, so they can't merely be what the
        // buying screen still had in memory.
        game.BackToHome();
        SignOut.Run();
        game.SignIn();
        game.OpenFromHome(Routes.Gacha);

        Assert.Equal(("12 / 12", "0"), Counters(game));
        game.Click(game.GachaCell(collected: true));
        Assert.Contains(game.UntilAwardShown(), won);
        Assert.False(game.IsShowing(Sticker));
    }

    [Fact]
    public void The_first_visit_tells_the_story_and_the_way_back_still_leads_home()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        // The new player starts with the stories seen; taking this id out before the click is what
        // makes the visit count as a first one.
        UserController.Instance.OverviewData.watchedMinigameTutorials.Remove(StoryIds.GachaTutorial);

        game.Click("GachaButton");
        game.UntilScreen(Routes.Storytelling);
        Assert.False(game.IsShowing("BuyNewAwardButton"));
        game.ReadStory();
        game.UntilScreen(Routes.Gacha);

        Assert.Contains("50", game.TextOf("BuyNewAwardButtonText"));
        game.BackToHome();
    }

    [Fact]
    public void Nothing_buys_again_while_a_gift_opens_and_a_failed_save_keeps_the_award()
    {
        using var game = AtStall(coins: 200);
        game.Network.Stub("/gacha/update", 500);
        var buy = game.Find("BuyNewAwardButton");

        // Tries to buy three ways in a row: a click, a tap at the button's position and a direct
        // Submit. A single purchase may result.
        game.Click(buy);
        game.ClickAt(buy.WorldPosition);
        buy.Get<Button>().Submit();
        game.UntilAwardShown();

        // The counters keep their old values while the award box is open and move when it closes:
        // 200 less one price of 50 gives 150, although the save was answered with 500.
        Assert.Equal(("0 / 12", "200"), Counters(game));
        game.CloseAwardBox();
        Assert.Equal(("1 / 12", "150"), Counters(game));
    }

    [Fact]
    public void Only_the_first_ticket_of_an_award_is_new_and_only_new_tickets_are_sent()
    {
        // Two tickets lead to one award. The first draw is new and saved; the second brings the
        // other ticket, saved but not new; the third finds both tickets held, so the save count
        // stays at 2. Three draws at 10 use up the 30 coins, and progress counts awards, hence 1 /
        // 1.
        var twoTickets = new GachaData
        {
            PurchaseEntryCost = 10,
            UniqueAwards = [new("01", "Tamarin")],
            GachaEntries = [new("a", "01"), new("b", "01")],
        };
        using var game = AtStall(coins: 30, twoTickets);

        foreach (var (isNew, saves) in new[] { (true, 1), (false, 2), (false, 2) })
        {
            Assert.Equal("Tamarin", game.OpenGift());
            Assert.Equal((isNew, saves), (game.IsShowing(Sticker), game.Network.BodiesSentTo("/gacha/update").Count));
            game.CloseAwardBox();
        }

        Assert.Equal(("1 / 1", "0"), Counters(game));
    }

    [Fact]
    public void A_locked_award_and_a_short_purse_are_explained()
    {
        // One coin short of the price of 50.
        using var game = AtStall(coins: 49);

        game.Click(game.GachaCell(collected: false));
        Assert.Equal(GameDriver.Localized("gacha_screen_alert_title_award_locked"), game.UntilAlert().Title);
        game.AnswerAlert();
        game.Click("BuyNewAwardButton");
        game.AnswerAlert("common_yes");

        game.UntilScreen(Routes.ResourceGamesMenu);
        Assert.Equal((49, Routes.Gacha), (Coins, game.Router.GetLastScreenName()));
    }

    [Fact]
    public void Without_tickets_no_coins_are_spent()
    {
        // There is a price but no ticket. The purchase is called on the screen itself, so the
        // refusal can't come from a button that is hidden or disabled.
        using var game = AtStall(coins: 100, new GachaData { PurchaseEntryCost = 10 });

        ((GachaScreen)game.Router.CurrentScreen!).TryPurchaseNewItem();

        Assert.Equal(100, Coins);
        Assert.True(game.IsShowing("NoAwards"));
    }

    private static (string Progress, string Coins) Counters(GameDriver game) =>
        (game.TextOf("gachaProgressCounterText"), game.TextOf("Gacha/coinsCounterText"));

    /// <summary>
    /// Content is swapped after sign-in and before the screen opens, so the first rows are built
    /// from it. Null coins leave the amount to the driver, and the caller disposes the game.
    /// </summary>
    private static GameDriver AtStall(int? coins = null, GachaData? gacha = null)
    {
        var game = new GameDriver();
        game.SignInAsNewPlayer(coins: coins);
        var content = GameDataController.GameContent;
        if (gacha is not null)
            content.Fill(new GameContent.ContentPack { MapContent = content.MapContent, GachaData = gacha });
        game.OpenFromHome(Routes.Gacha);
        return game;
    }
}
