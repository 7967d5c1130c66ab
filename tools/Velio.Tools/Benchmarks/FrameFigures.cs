namespace Velio.Tools.Benchmarks;

/// <summary>The figures that are read from recorded frames.</summary>
internal static class FrameFigures
{
    private const int FramesPerSecond = 60;
    private const int MomentFrames = 5 * FramesPerSecond;

    extension(List<Frame> frames)
    {
        /// <summary>The five seconds of drawing that cost most.</summary>
        public List<Frame> BusiestMoment()
        {
            var drawn = frames.FindAll(frame => frame.IsDrawn && !frame.IsLoading);
            var length = Math.Min(MomentFrames, drawn.Count);
            var start = Enumerable.Range(0, drawn.Count - length + 1)
                .MaxBy(first => drawn.Skip(first).Take(length).Sum(frame => frame.Milliseconds));
            return drawn.GetRange(start, length);
        }

        /// <summary>The milliseconds within which 99% of the drawn frames stay.</summary>
        public double Percentile99()
        {
            var times = frames.Where(frame => frame.IsDrawn).Select(frame => frame.Milliseconds).Order().ToList();
            return times[(int)Math.Ceiling(0.99 * times.Count) - 1];
        }

        public double MeanKilobytes() => frames.Average(frame => frame.Bytes) / 1024;

        public Frame LongestOutsideLoading() => frames.Where(frame => !frame.IsLoading).MaxBy(frame => frame.Milliseconds);

        /// <summary>The longest unbroken stretch of frames of a kind: the real seconds it lasted, and where it ended.</summary>
        public (double Seconds, string Screen) LongestRun(Predicate<Frame> isOfKind)
        {
            var (longest, seconds) = ((Seconds: 0.0, Screen: ""), 0.0);
            foreach (var frame in frames)
            {
                seconds = isOfKind(frame) ? seconds + Math.Max(frame.Milliseconds / 1000, 1.0 / FramesPerSecond) : 0;
                longest = seconds > longest.Seconds ? (seconds, frame.Screen) : longest;
            }
            return longest;
        }
    }
}
