using System.Globalization;

namespace Velio;

/// <summary>The text forms in which dates travel.</summary>
public static class DateHelper
{
    public static string GetISOStringNow() => FormatDateTimeToIso(Clock.UtcNow);

    public static string FormatDateTimeToIso(DateTime dateTime) => dateTime.ToString("s", CultureInfo.InvariantCulture);

    public static string ToISOString(DateTime dateTime) =>
        dateTime.ToString(@"yyyy-MM-ddTHH\:mm\:ss.fffZ", CultureInfo.InvariantCulture);

    public static string GetTimeElapsed(DateTime startTime, DateTime endTime) =>
        (endTime - startTime).TotalSeconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>The instant in local time, a text without a zone being UTC; the minimum date for an unreadable text.</summary>
    public static DateTime IsoToDateTime(string? text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var dateTime))
            return dateTime;
        Log.Warning($"[DateHelper] failed to parse iso date {text}");
        return DateTime.MinValue;
    }
}
