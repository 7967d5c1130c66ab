using System.Diagnostics;
using SkiaSharp;

namespace Velio.Tools.Benchmarks;

/// <summary>What one frame cost the game: its input, its step and its picture.</summary>
internal readonly record struct Frame(
    double Milliseconds, long Bytes, string Screen, bool IsDrawn, bool IsLoading, bool LacksPictures);

/// <summary>Draws a driven game as the desktop's CPU renderer does, and records every frame.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameDriver _game;
    private readonly Renderer _renderer;
    private readonly SKSurface _window;
    private readonly WorkClock _clock = new();
    private long _lastFrameEnd = Stopwatch.GetTimestamp();
    private (double Milliseconds, long Bytes) _spent;

    public FrameMeter(GameDriver game, (int Width, int Height) size)
    {
        _game = game;
        game.Stage.Resize(size.Width, size.Height);
        _renderer = game.Host.Provide(new Renderer(inBackground: true));
        game.Host.Provide(new Mixer());
        _window = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        game.RunGame = Measure;
        game.Stepped += EndFrame;
    }

    public List<Frame> Frames { get; } = new(capacity: 1 << 15);

    /// <summary>The frames of a stretch of play.</summary>
    public List<Frame> Record(Action play)
    {
        var first = Frames.Count;
        play();
        return Frames[first..];
    }

    /// <summary>The milliseconds of a frame that only copies a full-screen picture.</summary>
    public double CopyCost()
    {
        const int Copies = 100;
        using var picture = _window.Snapshot();
        var start = _clock.Milliseconds;
        for (var i = 0; i < Copies; i++)
            _window.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        return (_clock.Milliseconds - start) / Copies;
    }

    public void Dispose()
    {
        _game.Stepped -= EndFrame;
        _window.Dispose();
        _clock.Dispose();
    }

    private void Measure(Action work)
    {
        var (start, bytes) = (_clock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
        work();
        _spent.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _spent.Milliseconds += _clock.Milliseconds - start;
    }

    private void EndFrame()
    {
        var isDrawn = _game.Stage.NeedsRedraw;
        if (isDrawn)
            Measure(() => _renderer.Draw(_window.Canvas));
        Frames.Add(new Frame(_spent.Milliseconds, _spent.Bytes, _game.Screen, isDrawn, _game.IsLoading, _renderer.LacksPictures));
        _spent = default;

        // While other threads are at work, they get the time that they would have behind a real window.
        var left = TimeSpan.FromSeconds(_game.FrameSeconds) - Stopwatch.GetElapsedTime(_lastFrameEnd);
        if (_renderer.IsWaitingForPictures && left > TimeSpan.Zero)
            Thread.Sleep(left);
        _lastFrameEnd = Stopwatch.GetTimestamp();
    }
}
