namespace Velio;

/// <summary>The player's answer to the survey of one level.</summary>
public sealed record PlayerSurveyAnswerData(string? LevelId, string? SurveyQuestion, string? SurveyAnswer)
{
    public override string ToString() => TextLines.Of(
        "PlayerSurveyAnswerData...", $"LevelId: {LevelId}", $"SurveyQuestion: {SurveyQuestion}", $"SurveyAnswer: {SurveyAnswer}");
}

/// <summary>The player's answers, in the order given.</summary>
public sealed record UserSurveysData
{
    public List<PlayerSurveyAnswerData> answeredSurveys { get; init; } = [];

    public override string ToString() => TextLines.Of(["UserSurveyData...", "UserSurveys: ", .. answeredSurveys]);
}

/// <summary>The answers as the sign-in brings them.</summary>
public sealed record UserSurveysDataDbEntry
{
    public UserSurveysData surveysData { get; init; } = new();
}
