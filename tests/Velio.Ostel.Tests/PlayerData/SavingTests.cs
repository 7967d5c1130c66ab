/*
 * Checks when player data is sent to the back end, what each request holds and what happens when
 * an answer is late, refused or arrives after a logout. A test starts a game on SmallMap, may
 * stall or refuse a path, completes levels and then compares the requests that the stubbed network
 * recorded. The current record is static and changes with the session, so the order of logout, new
 * session and new record matters in the tests that change players.
 */
using Velio.Ostel.Tests.Foundation;
using static Velio.GameDataController;

namespace Velio.Ostel.Tests.PlayerData;

public class SavingTests
{
    /// <summary>
    /// Read anew at each use, so that a test sees the current record after a logout and not one it
    /// held before.
    /// </summary>
    private static UserGameData Record => GameDataController.UserGameData;

    [Fact]
    public void Only_an_improvement_is_saved_and_it_sends_the_whole_record()
    {
        // SmallMap puts these results straight into the record without a request. They are given
        // with a2 first, yet the body lists a1 first. The points are 3 and not 6 because a1 is of
        // a type that scores none.
        using var game = SmallMap.Start("a2=1 a1=3");
        Assert.True(game.Await(CompleteLevel("a2", 1)));
        Assert.Empty(game.Calls);
        Assert.True(game.Await(CompleteLevel("a2", 3)));
        Assert.Equal(["PATCH /levels"], game.Calls);
        Assert.Equal("""
            {"levelsCompleted":[{"Id":"a1","StarResult":3},{"Id":"a2","StarResult":3}],"energy":0,"points":3,"coins":0,
            "totalEarnedCoins":0,"userSchool":null,"playerGachaProgressData":{"CollectedItemIds":null}}
            """.ReplaceLineEndings(""), StubbedGame.BodyOf(game.Network.Requests[0]));
    }

    [Fact]
    public void A_failed_save_keeps_the_result_for_the_next_one()
    {
        using var game = SmallMap.Start();
        game.ExpectError("We have ERROR on the GameData Update!");
        game.Refuse("/levels");
        Assert.False(game.Await(CompleteLevel("a1", 3)));
        game.Answer("/levels", "{}");
        // A result of zero stars still makes an entry and triggers a save, which carries the a1
        // that was refused before.
        Assert.True(game.Await(CompleteLevel("a2", 0)));
        Assert.Equal([["a1"], ["a1", "a2"]], SavedLevels(game));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(504)]
    public void A_slow_or_resent_save_neither_holds_back_a_newer_one_nor_has_the_last_word(int lateStatus)
    {
        using var game = SmallMap.Start();
        // The older request, holding only a1, stays open while the newer one goes through. Whether
        // it then succeeds or times out, a third request with both levels must follow, or the old
        // body could be the last one the back end stores. The wait afterwards shows that no fourth
        // is sent.
        var finishOlder = game.Stall("/levels");
        var older = CompleteLevel("a1", 3);
        Assert.True(game.Await(CompleteLevel("a2", 3)));
        finishOlder(lateStatus, "{}");
        Assert.True(game.Await(older));
        game.Wait(20);
        Assert.Equal([["a1"], ["a1", "a2"], ["a1", "a2"]], SavedLevels(game));
    }

    [Fact]
    public void A_save_that_outlives_its_session_stays_with_its_own_user()
    {
        using var game = SmallMap.Start();
        var finishAna = game.Stall("/levels");
        var ana = CompleteLevel("a1", 3);
        UserController.Logout();
        game.StartSession("bia");
        GameDataController.UserGameData = new();
        game.Await(CompleteLevel("f1", 3));
        // A 504 makes the save go out again. By now bia is signed in with her own record, so the
        // repeat must use the levels and the authorization that belong to ana.
        finishAna(504, "");
        game.Await(ana);
        Assert.Equal([["a1"], ["f1"], ["a1"]], SavedLevels(game));
        Assert.Equal(["id-ana", "id-bia", "id-ana"], game.Network.Requests.Select(request => request.Headers!["Authorization"]));
    }

    /// <summary>
    /// The second save is the one made at sign-in, when stars from this run are missing in the
    /// loaded record. It also happens after an accepted save (last row) if the loaded record lacks
    /// the level. Another player gets nothing, and neither does ana once DropResultsSavedThisRun
    /// has been called.
    /// </summary>
    [Theory]
    [InlineData(500, "ana", false, false, 3, 2)]
    [InlineData(500, "bia", false, false, 0, 1)]
    [InlineData(500, "ana", true, false, 0, 1)]
    [InlineData(200, "ana", false, true, 3, 1)]
    [InlineData(200, "ana", false, false, 3, 2)]
    public void Stars_of_this_run_that_the_back_end_lacks_return_at_their_own_players_next_sign_in(
        int status, string next, bool isDeleted, bool isKept, int stars, int saves)
    {
        using var game = SmallMap.Start();
        game.ExpectError("We have ERROR on the GameData Update!");
        game.Network.Stub("/levels", status, "{}");
        game.Await(CompleteLevel("a1", 3));
        if (isDeleted)
            GameDataAPI.DropResultsSavedThisRun();
        UserController.Logout();

        game.StartSession(next);
        game.Await(InitializeUserGameData(new UserGameData { levelsCompleted = isKept ? [new("a1", 3)] : [] }));

        Assert.Equal((stars, saves), (GetLevelStarResult("a1"), SavedLevels(game).Length));
    }

    [Fact]
    public void Absurd_results_do_not_overflow_the_sums_that_the_map_shows()
    {
        // The plain sum would exceed the int range and wrap to a negative number; the expected
        // total stops at the maximum.
        using var game = SmallMap.Start($"a2={int.MaxValue} a3=3");
        Assert.Equal(int.MaxValue, GetTotalPlayerStars());
    }

    [Fact]
    public void A_level_that_ends_after_its_session_does_not_save_the_emptied_record()
    {
        using var game = SmallMap.Start("a1=3");
        UserController.Logout();
        Assert.False(game.Await(CompleteLevel("a2", 3)));
        Assert.Empty(game.Calls);
    }

    [Fact]
    public void A_change_of_language_that_outlives_its_session_does_not_bring_the_record_back()
    {
        using var game = SmallMap.Start("a1=3");
        // The load is held open across the logout, so its late answer meets a session that has
        // ended and must leave the current record empty.
        var finishLoad = game.Stall("/content/");
        var load = InitializeUserGameData(Record);
        UserController.Logout();
        finishLoad(200, "{}");
        game.Await(load);
        Assert.Empty(Record.levelsCompleted);
    }

    [Fact]
    public void Coins_and_energy_stay_in_bounds_and_report_only_changes()
    {
        using var game = SmallMap.Start();
        Record.energy = 5;
        // Coins go 0, 30, 30, 0: the second step changes nothing and is not reported, and spending
        // leaves the total earned at 30. Energy goes 5, 0, 0, 100, 100, so two of its four changes
        // are reported.
        foreach (var change in new[] { 30, 0, -50 })
            game.Await(AddOrRemoveCoins(change));
        foreach (var change in new[] { -10, -10, 500, 1 })
            game.Await(UpdateEnergy(change));
        Assert.Equal(
        [
            """{"userId":"ana","coinsAmount":30,"totalEarnedCoins":30}""",
            """{"userId":"ana","coinsAmount":0,"totalEarnedCoins":30}""",
        ], game.Network.BodiesSentTo("/coins"));
        Assert.Equal(["""{"userId":"ana","energyAmount":0}""", """{"userId":"ana","energyAmount":100}"""],
            game.Network.BodiesSentTo("/energy"));
    }

    /// <summary>
    /// The first two rows differ by 25, the worth of the first star, which leaves 125 for the
    /// second and third together. Stars above three and a worse result give nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 150)]
    [InlineData(1, 3, 125)]
    [InlineData(3, 5, 0)]
    [InlineData(2, 1, 0)]
    public void Each_new_star_up_to_the_third_is_worth_more_coins(int before, int after, int coins) =>
        Assert.Equal(coins, CalculateCoinAwardForLevelCompletion(before, after));

    [Fact]
    public void A_first_gacha_ticket_starts_the_collection_and_shows_its_award()
    {
        using var game = SmallMap.Start();
        GameContent.Fill(SmallMap.Pack() with
        {
            GachaData = new()
            {
                UniqueAwards = [new("2", "Owl"), new("10", "Frog")],
                GachaEntries = [new("t1", "2"), new("t2", "2")],
            },
        });
        var collection = Record.playerGachaProgressData;
        // Select is lazy, so the tickets are added while this assertion walks the sequence. The
        // repeated t1 is turned down and sends no request, which is why the second body already
        // holds t2. An id without an entry in the content is accepted.
        Assert.Equal([true, false, true, true], new[] { "t1", "t1", "t2", "gone" }.Select(collection.TryAddItemToCollection));
        // Both tickets lead to award 2, which is listed once. Awards are ordered by id as text, so
        // 10 comes before 2.
        Assert.Equal([new("10", false), new("2", true)], collection.GetAwardsCollectionData());
        Assert.Equal("""{"userId":"ana","playerGachaProgressData":{"CollectedItemIds":["t1","t2"]}}""",
            game.Network.BodiesSentTo("/gacha/update")[1]);
    }

    private static string?[][] SavedLevels(StubbedGame game) =>
    [
        .. game.Network.BodiesSentTo("/levels")
            .Select(body => Json.Read<UserGameData>(body).levelsCompleted.Select(entry => entry.Id).ToArray()),
    ];
}
