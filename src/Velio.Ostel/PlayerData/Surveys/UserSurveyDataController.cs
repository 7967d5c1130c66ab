namespace Velio;

/// <summary>Holds the player's survey answers. A level takes one answer, which also completes it.</summary>
public static class UserSurveyDataController
{
    public static UserSurveysData UserSurveysData => GameHost.State<Answers>().Data;

    public static void InitializeUserSurveysData(UserSurveysData data) => GameHost.Current.Provide(new Answers { Data = data });

    public static string? GetUserAnswerOnSurvey(string? surveyLevelId) => Find(surveyLevelId)?.SurveyAnswer;

    /// <summary>
    /// True when the answer and the level are both saved. An answer that the back-end refuses is taken out again.
    /// </summary>
    public static async Task<bool> AddUserSurveyAnswer(PlayerSurveyAnswerData answer)
    {
        var answers = GameHost.State<Answers>();
        var record = GameDataController.UserGameData;
        var levelId = answer.LevelId ?? "";
        // An answer stored on an earlier day, when the level's own save failed, must not bar the level for ever.
        var completesLevel = Find(answer.LevelId) is null
            ? await Save(answers, answer)
            : !answers.BeingSaved.Exists(pending => pending.LevelId == levelId) && !GameDataController.IsLevelComplete(levelId);

        // The level is this player's to complete, and another may have signed in while the answer was on its way.
        return completesLevel && record == GameDataController.UserGameData
            && await GameDataController.CompleteLevel(levelId, GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION);
    }

    private static PlayerSurveyAnswerData? Find(string? levelId) =>
        UserSurveysData.answeredSurveys.Find(held => held.LevelId == levelId);

    private static async Task<bool> Save(Answers answers, PlayerSurveyAnswerData answer)
    {
        answers.Data.answeredSurveys.Add(answer);
        answers.BeingSaved.Add(answer);
        var response = await UserSurveysAPI.PatchUserSurveysData(answers.Data);
        answers.BeingSaved.Remove(answer);
        if (response.hasErrorCode)
            answers.Data.answeredSurveys.Remove(answer);
        return !response.hasErrorCode;
    }

    private sealed class Answers
    {
        public UserSurveysData Data { get; init; } = new();
        public List<PlayerSurveyAnswerData> BeingSaved { get; } = [];
    }
}
