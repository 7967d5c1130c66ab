using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Velio.Desktop;

/// <summary>Runs frames at the display's rate while the picture changes, and dozes while it does not.</summary>
internal sealed unsafe class GameLoop(GameHost host, GameWindow window, Renderer renderer)
{
    /// <summary>After a longer hitch the game goes on from where it was, instead of leaping ahead.</summary>
    private const float MaxFrameSeconds = 0.1f;

    /// <summary>At rest the game's timers are looked at this often: within the longest frame, so that no time is lost.</summary>
    private const int RestingMilliseconds = 95;

    /// <summary>Longer than the pauses within a scene load or between two pictures of a video, which keep their timing.</summary>
    private static readonly TimeSpan RestsAfter = TimeSpan.FromSeconds(1);

    private readonly WindowInput _input = new(window);
    private volatile bool _isQuitting;
    private int _isWakeQueued;

    /// <summary>Runs until the window is closed or the process is told to end.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        host.MainThread.Posted += Wake;

        var (lastFrame, lastPicture) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        while (!_isQuitting)
        {
            var start = Stopwatch.GetTimestamp();
            var isDrawn = RunFrame((float)Stopwatch.GetElapsedTime(lastFrame, start).TotalSeconds);
            (lastFrame, lastPicture) = (start, isDrawn ? start : lastPicture);

            if (Stopwatch.GetElapsedTime(lastPicture, start) > RestsAfter)
            {
                renderer.Rest();
                SDL_WaitEventTimeout(null, RestingMilliseconds);
            }
            Pace(start, isDrawn);
        }
        host.MainThread.Posted -= Wake;
    }

    private void Quit()
    {
        _isQuitting = true;
        Wake();
    }

    private bool RunFrame(float seconds)
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
            Handle(message);
        Volatile.Write(ref _isWakeQueued, 0);

        host.Tick(Math.Min(seconds, MaxFrameSeconds));
        _input.FollowGame();
        if (!host.Stage.NeedsRedraw || !window.IsInView)
            return false;
        window.Presenter.Present(renderer);
        return true;
    }

    private void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                window.Fit(host.Stage);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                host.Stage.NeedsRedraw = true;
                break;
            default:
                _input.Handle(message);
                break;
        }
    }

    private void Pace(long frameStart, bool isDrawn)
    {
        // Where the display sets the pace, half a period only guards against a driver that does not keep its word.
        var period = window.RefreshPeriod / (isDrawn && window.Presenter.WaitsForDisplay ? 2 : 1);
        var left = period - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    private void Wake()
    {
        if (Interlocked.Exchange(ref _isWakeQueued, 1) == 1)
            return;
        var wake = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way.
        signal.Cancel = !_isQuitting;
        Quit();
    }
}
