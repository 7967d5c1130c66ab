/*
 * Checks that a survey answer completes level 32 only once the back end has stored it. AtTheSurvey
 * brings the player to the open survey, and Send presses the button and returns the text of the
 * alert that follows. The tests cover an empty, a refused and an overlong answer, and a second
 * attempt after success.
 */
using Velio.Navigation;
using Velio.RegionMap;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class SurveyScreenTests
{
    [Fact]
    public void Only_a_stored_answer_completes_the_level_and_it_is_asked_once()
    {
        using var game = AtTheSurvey();
        Assert.StartsWith("What will you do", game.TextOf("SurveyQuestionText"));
        game.Fill("SurveyInputField", "A draft");
        // Leaving drops the draft, so the reopened survey is empty and sending it only brings the
        // request to fill it in.
        game.StepBack();
        game.StartActivity(Routes.Survey);
        Assert.Equal(GameDriver.Localized("survey_screen_alert_msg_must_fill_text"), Send(game));
        Assert.Empty(game.Network.BodiesSentTo("/surveys"));
        Assert.False(GameDataController.IsLevelComplete("32"));

        // Two spaces count as an answer and are sent untrimmed.
        game.Fill("SurveyInputField", "  ");
        Assert.StartsWith("What a fine promise!", Send(game));
        Assert.Contains("\"SurveyAnswer\":\"  \"", Assert.Single(game.Network.BodiesSentTo("/surveys")));
        Assert.True(GameDataController.IsLevelComplete("32"));

        // Starting the survey again after success must show the alert in place of the question.
        game.Click("VideoButton");
        game.AssertAlert("survey_screen_alert_title_survey_already_answered");
        Assert.False(game.IsShowing("SurveyQuestionText"));
        game.StepBack();
        Assert.Equal(Routes.Levels, game.Screen);
    }

    [Fact]
    public void A_refused_answer_stays_typed_and_can_be_sent_again()
    {
        using var game = AtTheSurvey();
        var reply = new TaskCompletionSource<WebResponse>();
        // The reply stays open until the test sets it, which holds the screen in its sending state
        // while Enter and the buttons are tried.
        game.Network.Intercept = request => request.Url.Contains("/surveys") ? reply.Task : null;
        game.Fill("SurveyInputField", "Save water");
        game.Click("SendButton");
        game.Press(Key.Enter);
        game.Settle();
        Assert.True(game.ShowsText(GameDriver.Localized("survey_screen_alert_msg_sending_survey")));
        Assert.False(game.CanClick("SendButton") || game.CanClick("BackButton"));

        reply.SetResult(game.Await(TappedNetwork.Answer(400, """{"name":"InvalidParameterException"}""")));
        Assert.Equal(GameDriver.Localized("survey_screen_alert_msg_survey_request_error"), game.UntilAlert().Description);
        game.AnswerAlert();
        Assert.False(GameDataController.IsLevelComplete("32"));

        game.Network.Intercept = null;
        // Nothing is typed again here, so the stored text proves that the field kept it through
        // the refusal.
        Send(game);
        Assert.Equal(("Save water", Routes.Context), (UserSurveyDataController.GetUserAnswerOnSurvey("32"), game.Screen));
    }

    [Fact]
    public void An_answer_stops_at_the_length_that_the_back_end_keeps()
    {
        using var game = AtTheSurvey();
        game.Fill("SurveyInputField", new string('a', SurveyScreen.MaxAnswerLength - 20));
        // Only 20 places are left, so 20 of these 40 letters must be dropped.
        game.Type(new string('b', 40));

        Send(game);
        Assert.Equal(
            new string('a', SurveyScreen.MaxAnswerLength - 20) + new string('b', 20),
            UserSurveyDataController.GetUserAnswerOnSurvey("32"));
    }

    private static GameDriver AtTheSurvey()
    {
        // Level 32 is the next one to play once 31 are complete.
        var game = PlayerWith(levelsCompleted: 31);
        game.WalkToLevel("32");
        game.StartActivity(Routes.Survey);
        return game;
    }

    private static string Send(GameDriver game)
    {
        game.Click("SendButton");
        // Read before the alert is answered, as answering closes it.
        var text = game.UntilAlert().Description;
        game.AnswerAlert();
        return text;
    }
}
