/*
 * Checks the order, the places and the privacy of the ranking boards. Players join, earn points
 * through Save, and then read a board with /ranking/get or their own place through the Place
 * helper. The order of joining matters, because a player appears to others as "@" and the account
 * number, counted from 1. Two tests write accounts straight to the database with Sql, for a large
 * crowd and for an unusual school name.
 */
namespace Velio.LocalBackend.Tests;

public sealed class RankingTests : ServerTest
{
    [Fact]
    public async Task Boards_rank_real_players_and_give_away_no_sign_in_id()
    {
        // ana and bia share the default school and caio has another, which the school boards below
        // depend on.
        var (ana, bia, caio) = (await Join("ana"), await Join("bia"), await Join("caio", "Escola Sabiá (AC)"));
        (await Register(Form("pending", "Third party"))).Ok();
        await ana.Save("2:2", points: 2);
        await bia.Save("2:3", points: 3);
        await caio.Save("2:3", points: 3);
        await bia.Patch("/avatar", new { avatarData = new { Gender = 0, SkinId = "s" } });

        var rows = (await caio.Get("/ranking/get?rankingId=GENERAL")).Data["data"]!.AsArray();
        // The asking player sees the own id, the others only as a number. bia and caio tie at 3
        // points, and the registered but waiting third party is not listed.
        Assert.Equal(["@2", "caio", "@1"], rows.Select(row => (string?)row!["UserId"]));
        AssertJson(
            """
            { "UserName": "bia Lima",
              "Avatar": { "Gender": 0, "SkinId": "s", "HairId": "", "ClothesId": "", "AccessoriesId": "" },
              "UserId": "@2", "Points": 3 }
            """,
            rows[0]);
        // Tied players still get separate places: caio is second after bia, which leaves ana
        // third.
        Assert.Equal((2, 3, 2), (await Place(caio, "GENERAL"), await Place(ana, "GENERAL"), await Place(ana, "INMYSCHOOL")));
        Assert.Single((await caio.Get("/ranking/get?rankingId=INMYSCHOOL")).Data["data"]!.AsArray());
        // The average for ana and bia is (2 + 3) / 2 = 2.5, behind caio's 3.
        AssertJson(
            """
            { "ranking": [ { "PK": "SCHOOL#Escola Sabiá (AC)", "averagePoints": 3, "position": 1 },
                           { "PK": "SCHOOL#Escola Rio Limpo (AC)", "averagePoints": 2.5, "position": 2 } ] }
            """,
            (await ana.Get("/groupranking/SCHOOL")).Data);
    }

    [Fact]
    public async Task Among_ten_thousand_the_board_stays_short_and_the_place_exact()
    {
        var ana = await Join("ana");
        // Makes players u1 to u10000, where each has as many points as its number.
        Sql("""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 10000)
            INSERT INTO accounts
                (user_id, email, name, nickname, state, school, is_admin, is_third_party, is_allowed, registered_at, points)
            SELECT 'u' || i, 'u' || i || '@example.org', 'U', 'U', 'Acre', 'S' || (i % 80), 0, 0, 1, 0, i FROM n
            """);
        await ana.Save("2:3", points: 4000);

        var rows = (await ana.Get("/ranking/get?rankingId=GENERAL")).Data["data"]!.AsArray();
        // The board ends after 50 rows, here from 10000 points down to 9951.
        Assert.Equal(Enumerable.Range(9951, 50).Reverse(), rows.Select(row => (int)row!["Points"]!));
        // The 6000 players with 4001 to 10000 points come first. u4000 ties with ana but counts
        // after her, so her place is 6001.
        Assert.Equal(6001, await Place(ana, "GENERAL"));
    }

    [Fact]
    public async Task A_school_board_takes_a_name_with_an_apostrophe_as_it_is()
    {
        var (ana, bia, caio) = (await Join("ana"), await Join("bia"), await Join("caio"));
        // The doubled apostrophe is SQL's escape; the stored name has one. bia stays in the other
        // school with the most points, so caio is second in school but third overall.
        Sql("UPDATE accounts SET school = 'Escola D''Ávila (AC)' WHERE user_id IN ('ana', 'caio')");
        await ana.Save("2:3", points: 3);
        await bia.Save("2:3 3:3", points: 6);
        await caio.Save("2:2", points: 2);

        var rows = (await caio.Get("/ranking/get?rankingId=INMYSCHOOL")).Data["data"]!.AsArray();
        Assert.Equal(["@1", "caio"], rows.Select(row => (string?)row!["UserId"]));
        Assert.Equal((2, 3), (await Place(caio, "INMYSCHOOL"), await Place(caio, "GENERAL")));
    }

    private static async Task<int> Place(Player player, string board) =>
        (int)(await player.Get($"/ranking/get/self?rankingId={board}")).Data["RankingNumber"]!;
}
