using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velio.Desktop.Tests;

/// <summary>Waits for other processes. The limit only keeps a broken test from hanging.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
            Assert.True(Stopwatch.GetElapsedTime(start) < Limit, $"Still not: {what}");
    }
}
