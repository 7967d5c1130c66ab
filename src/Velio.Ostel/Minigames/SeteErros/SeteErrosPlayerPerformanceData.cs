using Velio.RegionMap.Data;

namespace Velio.MiniGames.SeteErros;

/// <summary>The record of a play of spot-the-errors: the errors in the order in which they were found.</summary>
public sealed class SeteErrosPlayerPerformanceData(string levelId) : MinigamePlayerPerformanceData(levelId, LevelTypes.SeteErros)
{
    public List<SeteErrosPlayerClickData> AnswersData { get; } = [];

    /// <summary>A member of the posted record that the game leaves null.</summary>
    public List<string>? AllInitialSituations { get; set; }

    public SeteErrosPlayerClickData AddAnswer()
    {
        var answer = new SeteErrosPlayerClickData();
        AnswersData.Add(answer);
        return answer;
    }

    public override string ToString() => TextLines.Of([base.ToString(), "Answers:", .. AnswersData]);

    protected override Task Post(string json) => SeteErrosLogging.SeteErrosLog(json);
}

/// <summary>The tap that found one error.</summary>
public sealed class SeteErrosPlayerClickData : PlayerAnswerPerformanceData
{
    public string? ImageAltText { get; set; }
    public bool IsCorrectAnswer { get; set; }

    public override string ToString() => TextLines.Of(
        $"Clicked image alt text: {ImageAltText}",
        $"Is Correct: {IsCorrectAnswer}",
        $"Start Time: {StartTime}",
        $"End Time: {EndTime}");
}

/// <summary>Sends the records of spot-the-errors.</summary>
public static class SeteErrosLogging
{
    public static Task SeteErrosLog(string json) => MinigameLogging.Post("/log/game/seteErros", "seteErros Logging", json);
}
