/*
 * Checks the three ranking boards: what they list, when they are fetched and how they cope with
 * late, broken or empty answers. A test starts from AmongRivals, which adds three other accounts,
 * or from AtRanking, where the player is alone on the opened board. Rows and Read turn the visible
 * rows into short texts such as "gold Bia 12", so that a whole board is compared at once. Answers
 * are replaced through the game's network, with Schools building the body of a school board.
 */
using Velio.Navigation;
using Velio.Ranking;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class RankingTests
{
    private const string OwnRow = "PlayerLBPositionEntry";
    private const string OtherSchool = "Escola Sabiá (AC)";

    private static readonly string[] Tabs = ["GeneralTab", "InSchoolTab", "SchoolsTab"];

    [Fact]
    public void Each_tab_shows_its_board_and_fetches_it_once()
    {
        using var game = AmongRivals();
        game.OpenFromHome(Routes.Ranking);
        // The first three places show a trophy and the fourth its number. Markup in a name must
        // come out as typed.
        Assert.Equal(["gold Bia 12", "silver <b>Caio</b> 9", "bronze Davi 6", "4º Ana Lima 3"], Rows(game));
        Assert.Equal("4º Ana Lima 3", Read(game.Find(OwnRow)));

        game.ShowBoard("SchoolsTab");
        // The scores fit the mean of a school's players, rounded up: (12 + 9) / 2 = 10.5 shows as
        // 11, and (6 + 3) / 2 = 4.5 shows as 5.
        Assert.Equal([$"gold {OtherSchool} 11", $"silver {GameDriver.PlayerSchool} 5"], Rows(game));
        // The player's own row gives the place as a number even where the same entry has a trophy
        // in the list.
        Assert.Equal($"2º {GameDriver.PlayerSchool} 5", Read(game.Find(OwnRow)));
        Assert.False(game.IsShowing("Ranking/ProfilePic"));

        game.ShowBoard("InSchoolTab");
        Assert.Equal(["gold Davi 6", "silver Ana Lima 3"], Rows(game));
        Assert.True(game.IsShowing($"{OwnRow}/ProfilePic"));

        // Counted before leaving, so that the second visit can be shown to add no request. That
        // visit also starts on the general tab again, not on the one last chosen.
        var fetches = game.Network.BodiesSentTo("ranking").Count;
        game.BackToHome();
        game.OpenFromHome(Routes.Ranking);
        Assert.Equal(("GeneralTab", 4), (ChosenTab(game), Rows(game).Count));
        Assert.Equal(fetches, game.Network.BodiesSentTo("ranking").Count);
    }

    [Fact]
    public void A_late_answer_is_kept_but_does_not_replace_the_chosen_board()
    {
        using var game = AtRanking();
        var late = new TaskCompletionSource<WebResponse>();
        // Holds back only the school board. A null lets the other requests go their usual way, so
        // the second tab can finish first.
        game.Network.Intercept = request => request.Url.Contains("/groupranking/") ? late.Task : null;
        game.Click("SchoolsTab");
        game.ShowBoard("InSchoolTab");

        // The first name loses what stands up to its first '#', so "S#Rio #2" shows as "Rio #2",
        // while "Bare" has no prefix to lose. The score 12.1 is rounded up to 13.
        late.SetResult(game.Await(TappedNetwork.Answer(200, Schools(new("S#Rio #2", 12.1f), new("Bare", 12)))));
        game.Settle();

        Assert.Equal(["gold Ana Lima 0"], Rows(game));
        Assert.Equal("InSchoolTab", ChosenTab(game));
        game.ShowBoard("SchoolsTab");
        Assert.Equal(["gold Rio #2 13", "silver Bare 12"], Rows(game));
        // The player's own row is hidden when the board holds no entry for it.
        Assert.False(game.IsShowing(OwnRow));
    }

    /// <summary>
    /// The school tab depends on two requests, the list and the player's own place, and either one
    /// can fail it. The other rows cover data that is not JSON and a status of 0.
    /// </summary>
    [Theory]
    [InlineData("InSchoolTab", "/ranking/get/self", 500, "")]
    [InlineData("InSchoolTab", "/ranking/get?", 200, """{"data":"{}"}""")]
    [InlineData("SchoolsTab", "/groupranking/", 200, """{"data":"nonsense"}""")]
    [InlineData("SchoolsTab", "/groupranking/", 0, "")]
    public void A_failed_board_leaves_the_shown_one_with_its_tab_and_is_asked_for_again(
        string tab, string path, int status, string body)
    {
        using var game = AtRanking();
        game.Network.Stub(path, status, body);

        game.ShowBoard(tab);
        game.AnswerAlert();

        Assert.Equal(["gold Ana Lima 0"], Rows(game));
        Assert.Equal("GeneralTab", ChosenTab(game));
        // With the usual answers back, the same tab must open, which shows that the failure was
        // not kept as a result.
        game.Network.Intercept = null;
        game.ShowBoard(tab);
        Assert.Equal(tab, ChosenTab(game));
    }

    [Fact]
    public void An_empty_board_says_so_and_hides_the_players_row()
    {
        using var game = AtRanking();
        game.Network.Stub("/groupranking/", 200, Schools());

        game.ShowBoard("SchoolsTab");

        Assert.True(game.IsShowing("rankingEmptyTxt"));
        Assert.False(game.IsShowing(OwnRow));
    }

    [Fact]
    public void The_players_row_moves_up_only_past_those_it_has_overtaken()
    {
        using var game = AmongRivals();
        game.OpenFromHome(Routes.Ranking);
        // Nine points pass Davi with 6 but only equal Caio with 9, so the player must stop below
        // Caio: a tie does not overtake.
        GameDataController.UserGameData.points = 9;
        var panel = (RankingPanel)game.Router.CurrentScreen!;

        game.Find("globalRanking").Get<RankingLeaderboard>().UpdatePlayerPositionInBoard(panel);

        Assert.Equal(["Bia", "<b>Caio</b>", "Ana Lima", "Davi"],
            game.All("RankingRow/RankingLdrbrdUsernameTxt").Select(name => name.Get<Text>().Value));
    }

    [Fact]
    public void A_long_name_shows_as_typed_and_leaves_its_row_as_it_was()
    {
        var name = "<i>Maria</i> " + new string('W', 40) + " de Souza Albuquerque Cavalcanti Figueiredo";
        using var game = new GameDriver();
        game.CreateAccount("bia", levelsCompleted: 5, name: name);
        game.SignInAsNewPlayer(levelsCompleted: 2);
        game.OpenFromHome(Routes.Ranking);
        game.UntilBoardLoaded();

        var (first, second) = (game.All("RankingRow").First(), game.All("RankingRow").Last());
        var shown = first.Find<Text>("RankingLdrbrdUsernameTxt");
        Assert.Equal((name, false), (shown.Value, shown.IsRich));
        Assert.Equal(second.WorldRect.Size, first.WorldRect.Size);
        // The height stays under one and a half times the fitted font size, so the name was shrunk
        // onto one line and not wrapped.
        Assert.InRange(shown.Preferred(Axis.Vertical), 1, 1.5f * shown.FittedFontSize);
    }

    /// <summary>
    /// The back end sends its data as a string that itself holds JSON, so the rows are written
    /// twice.
    /// </summary>
    private static string Schools(params GroupRankingData[] rows) =>
        Json.Write(new { data = Json.Write(new GroupRankingResponse(rows)) });

    /// <summary>
    /// The chosen tab is the one whose button cannot be pressed. Single also fails the test if
    /// there are none or several.
    /// </summary>
    private static string ChosenTab(GameDriver game) => Tabs.Single(tab => !game.Find(tab).Get<Button>().Interactable);

    private static List<string> Rows(GameDriver game) => [.. game.All("RankingRow").Select(Read)];

    /// <summary>What a row shows, its trophy as the name of the metal.</summary>
    private static string Read(Node row)
    {
        var trophy = row.Find<Image>("TrophyIcon");
        var texts = row.GetAll<Text>().Select(text => text.Value);
        // The metal is the last part of the sprite's name after '_'. A row whose trophy is hidden
        // gives its texts alone.
        return string.Join(' ', trophy.Node.IsActiveInHierarchy ? texts.Prepend(trophy.Sprite!.Name.Split('_')[^1]) : texts);
    }

    private static GameDriver AtRanking()
    {
        var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.OpenFromHome(Routes.Ranking);
        game.UntilBoardLoaded();
        return game;
    }

    /// <summary>
    /// Completed levels of 5, 4, 3 and 2 give 12, 9, 6 and 3 points, which puts the player fourth,
    /// just below the trophies.
    /// </summary>
    private static GameDriver AmongRivals()
    {
        var game = new GameDriver();
        game.CreateAccount("bia", levelsCompleted: 5, name: "Bia", school: OtherSchool);
        game.CreateAccount("caio", levelsCompleted: 4, name: "<b>Caio</b>", school: OtherSchool);
        game.CreateAccount("davi", levelsCompleted: 3, name: "Davi");
        game.SignInAsNewPlayer(levelsCompleted: 2);
        return game;
    }
}
