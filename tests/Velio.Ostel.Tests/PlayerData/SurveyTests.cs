/*
 * Checks that a survey answer is sent once and then completes its level, here f1. The answer goes
 * to the back end first and the level is saved only after that succeeds, so a refusal or a change
 * of player in between must leave the level open. The tests read the stored answer and the
 * recorded calls to tell these cases apart.
 */
using static Velio.UserSurveyDataController;

namespace Velio.Ostel.Tests.PlayerData;

public class SurveyTests
{
    private static readonly PlayerSurveyAnswerData Answer = new("f1", "Why?", "Because");

    [Fact]
    public void A_level_takes_one_answer_which_completes_it()
    {
        using var game = SmallMap.Start();
        // Not awaited on purpose: the second answer has to arrive while this one is still being
        // saved. It is turned down, as is the third one after the save.
        var first = AddUserSurveyAnswer(Answer);
        Assert.False(game.Await(AddUserSurveyAnswer(Answer with { SurveyAnswer = "While saving" })));
        Assert.True(game.Await(first));
        Assert.False(game.Await(AddUserSurveyAnswer(Answer with { SurveyAnswer = "Afterwards" })));
        Assert.Equal(["PATCH /surveys", "PATCH /levels"], game.Calls);
        Assert.Equal(
            """{"surveysData":{"answeredSurveys":[{"LevelId":"f1","SurveyQuestion":"Why?","SurveyAnswer":"Because"}]}}""",
            game.Network.BodiesSentTo("/surveys")[0]);
    }

    [Fact]
    public void A_refused_answer_can_be_given_again()
    {
        using var game = SmallMap.Start();
        game.Refuse("/surveys");
        Assert.False(game.Await(AddUserSurveyAnswer(Answer)));
        // The refused answer must not remain stored, since a stored one would block the next
        // attempt from being sent.
        Assert.Equal((null, false), (GetUserAnswerOnSurvey("f1"), GameDataController.IsLevelComplete("f1")));
        game.Answer("/surveys", "{}");
        Assert.True(game.Await(AddUserSurveyAnswer(Answer)));
    }

    [Fact]
    public void An_answer_that_outlives_its_session_completes_nothing_for_the_next_player()
    {
        using var game = SmallMap.Start();
        var finishSave = game.Stall("/surveys");
        var answered = AddUserSurveyAnswer(Answer);
        UserController.Logout();
        game.StartSession("bia");
        GameDataController.UserGameData = new();
        finishSave(200, "{}");
        // The save itself succeeded, but bia is signed in by now, so the result is false and no
        // level is saved to her record.
        Assert.False(game.Await(answered));
        Assert.Equal(["PATCH /surveys"], game.Calls);
    }

    [Fact]
    public void A_stored_answer_whose_level_was_never_saved_completes_it_without_being_sent_again()
    {
        using var game = SmallMap.Start();
        // The stored answer stands without a completed level, as after a level save that never
        // happened. Answering again only makes up for that save, and the first text is kept.
        InitializeUserSurveysData(new UserSurveysData { answeredSurveys = [Answer] });
        Assert.True(game.Await(AddUserSurveyAnswer(Answer with { SurveyAnswer = "Again" })));
        Assert.Equal(["PATCH /levels"], game.Calls);
        Assert.Equal(("Because", true), (GetUserAnswerOnSurvey("f1"), GameDataController.IsLevelComplete("f1")));
    }
}
