/*
 * Checks that the server merges what the game saves instead of overwriting it, so that late,
 * repeated or simultaneous requests lose nothing. Players save through Save or a direct request,
 * and the tests read the result back with Progress or a fresh SignIn. Levels, watched tutorials
 * and collected items only grow, coins follow the reports of spending and earning, and a survey
 * answer is replaced by a later one for the same level. Restarting and the size limit on play
 * records are covered too.
 */
namespace Velio.LocalBackend.Tests;

public sealed class SaveTests : ServerTest
{
    /// <summary>
    /// The 150 starting coins do not count as earned, so totalEarnedCoins is 0; the coin test below
    /// calculates from this.
    /// </summary>
    [Fact]
    public async Task A_new_player_has_full_energy_and_coins_for_every_ticket() => AssertJson(
        """
        { "levelsCompleted": [], "energy": 100, "points": 0, "coins": 150, "totalEarnedCoins": 0,
          "userSchool": "Escola Rio Limpo (AC)", "playerGachaProgressData": { "CollectedItemIds": [] } }
        """,
        (await Join("ana")).UserData["gameData"]);

    [Fact]
    public async Task All_that_was_saved_is_there_after_a_restart()
    {
        var ana = await Join("ana");
        // Turns true once an avatar is saved, as the reply after the restart shows.
        Assert.False((bool)ana.UserData["avatarData"]!["avatarCompleted"]!);
        await ana.Save("1:3 2:5", points: 5);
        await ana.Patch("/coins", new { coinsAmount = 175, totalEarnedCoins = 25 });
        await ana.Patch("/energy", new { energyAmount = 90 });
        await ana.Patch("/gacha/update", """{ "playerGachaProgressData": { "CollectedItemIds": ["t2"] } }""");
        await ana.Patch("/avatar", """{ "avatarData": { "Gender": 1, "SkinId": "s", "HairId": "h", "ClothesId": "c" } }""");
        await ana.Patch("/avatar/unlocks", """{ "unlockedAvatarPieces": ["hat"] }""");
        await ana.Patch("/story");
        await ana.Patch("/tutorialOverview");
        await ana.Post("/watchedMinigameTut", """{ "watchedMinigameTutorials": ["TakePic"] }""");
        // Markup, an accented letter and braces have to come back exactly as sent.
        await ana.Patch("/surveys", Surveys(("32", "<b>água</b> {0}")));
        await ana.Patch("/profile", new { userName = "Ana Reis", userNickname = "Aninha" });
        await ana.Post("/userloc", new { userCity = "Rio Branco,BR" });
        await ana.Post("/log/game/seteErros", """{"Id":"1"}""");

        // Starting again on the same folder leaves the files as the only source. ana's token and
        // session id come from before the restart and must still work.
        await Server.DisposeAsync();
        await Start();

        (await ana.Post($"/log/session/{ana.SignIn["sessionData"]!["uniqueId"]}")).Ok();
        // The last part of the path is stored as the kind, and the body as it was sent.
        Assert.Equal("""{"Id":"1"}""", Sql("SELECT record FROM telemetry WHERE kind = 'seteErros'"));
        AssertJson(
            """
            { "profileData": { "userId": "ana", "userName": "Ana Reis", "userNickname": "Aninha",
                "userEmail": "ana@example.org", "userDiretoria": "Acre", "hasReportedCity": true },
              "gameData": { "levelsCompleted": [ { "Id": "1", "StarResult": 3 }, { "Id": "2", "StarResult": 5 } ],
                "energy": 90, "points": 5, "coins": 175, "totalEarnedCoins": 25, "userSchool": "Escola Rio Limpo (AC)",
                "playerGachaProgressData": { "CollectedItemIds": ["t2"] } },
              "avatarData": { "avatarCompleted": true,
                "avatarData": { "Gender": 1, "SkinId": "s", "HairId": "h", "ClothesId": "c", "AccessoriesId": "" },
                "unlockedAvatarPieces": ["hat"] },
              "overviewData": { "haveWatchedStorytelling": true, "haveWatchedOverviewTutorial": true,
                "haveWatchedFinalStorytelling": false, "watchedMinigameTutorials": ["TakePic"] },
              "accessData": { "hasAdminAccess": true, "Unity": "AC", "registeredAt": "2030-03-05T14:07:09Z" },
              "surveysData": { "surveysData": { "answeredSurveys": [
                { "LevelId": "32", "SurveyQuestion": "Why?", "SurveyAnswer": "<b>água</b> {0}" } ] } } }
            """,
            (await SignIn("ana")).UserData);
    }

    [Fact]
    public async Task A_late_older_save_undoes_nothing()
    {
        var ana = await Join("ana");
        await ana.Save("3:0 2:3", points: 3, coins: 100, energy: 80, tickets: "t1");
        var newest = await ana.Progress();

        // Fewer stars and points, but more coins and energy: neither taking the latest values nor
        // taking the highest of each would leave the progress unchanged.
        await ana.Save("2:1", points: 1, coins: 150, energy: 100);

        // Shows that the snapshot itself holds the newer save, as comparing two wrong states would
        // prove nothing.
        Assert.Equal(100, (int)newest["coins"]!);
        AssertJson(newest.ToJsonString(), await ana.Progress());
    }

    [Fact]
    public async Task Saves_from_two_computers_add_up()
    {
        var ana = await Join("ana");
        await ana.Save("1:3 2:2 3:1", points: 3);
        await ana.Save("2:3 4:2", points: 5);

        var progress = await ana.Progress();
        var levels = progress["levelsCompleted"]!.AsArray().Select(level => $"{level!["Id"]}:{level["StarResult"]}");
        // Each level keeps its best result. Level 2, raised from 2 to 3, moves behind level 3.
        Assert.Equal(["1:3", "3:1", "2:3", "4:2"], levels);
        // The total is neither 3 nor 5 as reported, but the best results of levels 2, 3 and 4: 3 +
        // 1 + 2 = 6. Level 1 adds nothing.
        Assert.Equal(6, (int)progress["points"]!);
    }

    /// <summary>
    /// The numbers are indexes into reports, in order of arrival.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 1, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(0, 2, 1)]
    public async Task Coin_reports_end_the_same_in_any_order(params int[] order)
    {
        // From 150 coins: spend 50, win 25, spend 50.
        (int Coins, int Earned)[] reports = [(100, 0), (125, 25), (75, 25)];
        var ana = await Join("ana");
        foreach (var i in order)
            (await ana.Patch("/coins", new { coinsAmount = reports[i].Coins, totalEarnedCoins = reports[i].Earned })).Ok();

        var progress = await ana.Progress();
        // 150 + 25 earned - 100 spent = 75. When the report of 75 comes first, the later 125 with
        // the same earnings must not raise it, nor may the 100 from before the win.
        Assert.Equal((75, 25), ((int)progress["coins"]!, (int)progress["totalEarnedCoins"]!));
    }

    [Fact]
    public async Task A_late_shorter_list_drops_nothing_and_a_retyped_answer_wins()
    {
        var ana = await Join("ana");
        // The second pass sends the shorter list, as a delayed older request would.
        foreach (var ids in new string[][] { ["a", "b"], ["a"] })
        {
            await ana.Post("/watchedMinigameTut", new { watchedMinigameTutorials = ids });
            await ana.Patch("/gacha/update", new { playerGachaProgressData = new { CollectedItemIds = ids } });
        }

        await ana.Patch("/surveys", Surveys(("32", "first"), ("40", "kept")));
        await ana.Patch("/surveys", Surveys(("32", "retyped")));

        var data = (await SignIn("ana")).UserData;
        AssertJson("""["a", "b"]""", data["overviewData"]!["watchedMinigameTutorials"]);
        AssertJson("""["a", "b"]""", data["gameData"]!["playerGachaProgressData"]!["CollectedItemIds"]);
        var answers = data["surveysData"]!["surveysData"]!["answeredSurveys"]!.AsArray();
        // Answers are matched by level: 32 takes the new text in its old position, and 40 stays
        // although the second request leaves it out.
        Assert.Equal(["retyped", "kept"], answers.Select(answer => (string?)answer!["SurveyAnswer"]));
    }

    [Fact]
    public async Task A_flood_of_play_records_keeps_only_the_newest_megabyte_of_that_player()
    {
        var (ana, bia) = (await Join("ana"), await Join("bia"));
        (await bia.Post("/log/decision", new { Id = "bias" })).Ok();
        for (var i = 0; i < 12; i++)
            (await ana.Post("/log/decision", new { Id = $"{i}", Filler = new string('x', 200_000) })).Ok();

        // ana sends 12 records of about 200,000 characters, some 2.4 million. Five fit within
        // 1,048,576, so the sum is about a million; the lower bound catches dropping too much.
        Assert.InRange((long)Sql("SELECT sum(length(record)) FROM telemetry")!, 800_000, 1024 * 1024);
        // The highest key is the newest record, and the prefix compared is 11 characters long.
        Assert.Equal("""{"Id":"11",""", ((string)Sql("SELECT record FROM telemetry ORDER BY key DESC")!)[..11]);
        // bia's record is older than all of ana's, yet it stays, because the limit counts for each
        // player separately.
        Assert.Equal(1L, Sql("SELECT count(*) FROM telemetry WHERE record LIKE '%bias%'"));
    }

    [Fact]
    public async Task Simultaneous_saves_all_count()
    {
        var ana = await Join("ana");
        // Levels 2 to 21 bring one star each. A save that overwrote another's result would leave
        // fewer than 20 points.
        await Task.WhenAll(Enumerable.Range(2, 20).Select(level => ana.Save($"{level}:1", points: 1)));

        Assert.Equal(20, (int)(await ana.Progress())["points"]!);
    }

    /// <summary>
    /// Builds the body of a survey request; the question is the same throughout, as the tests vary
    /// only level and answer.
    /// </summary>
    private static object Surveys(params (string Level, string Answer)[] answers) => new
    {
        surveysData = new
        {
            answeredSurveys = answers.Select(a => new { LevelId = a.Level, SurveyQuestion = "Why?", SurveyAnswer = a.Answer }),
        },
    };
}
