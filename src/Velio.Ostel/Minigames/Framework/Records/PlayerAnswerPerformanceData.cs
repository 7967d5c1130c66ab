/*
 * Both times are ISO strings: construction stamps the start, and each later SetStartTime or Finish
 * call overwrites its own stamp.
 */
namespace Velio.MiniGames;

/// <summary>The timing of one answer.</summary>
public class PlayerAnswerPerformanceData
{
    public string StartTime { get; set; } = DateHelper.GetISOStringNow();
    public string? EndTime { get; set; }
    public bool HasEnded => EndTime is not null;

    public void SetStartTime() => StartTime = DateHelper.GetISOStringNow();

    public void Finish() => EndTime = DateHelper.GetISOStringNow();
}
