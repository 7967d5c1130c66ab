/*
 * Starts SDL, opens the game's window and settles how pictures get into it. The constructor tries
 * OpenGL if it was asked for or a GPU may be present, and otherwise, or when an automatic try
 * fails, opens a window for the CpuPresenter. The window is created hidden and shown only once its
 * presenter is chosen. Afterwards the game loop reads the window's state here and calls Fit when
 * its size or safe area changes.
 */
namespace Velio.Desktop;

/// <summary>The game's one window, and SDL's lifetime with it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ostel";
    private const float FallbackRefreshRate = 60;
    private static readonly Vector2 DefaultSize = new(1280, 720);

    public GameWindow(CommandLine options)
    {
        StartVideo();
        var wantsGpu = options.Renderer == RendererChoice.Gpu;
        if (wantsGpu || (options.Renderer == RendererChoice.Automatic && GpuPresenter.MayHaveGpu))
        {
            // SDL reads these attributes while it creates an OpenGL window, so they have to be set
            // first.
            GpuPresenter.RequestFramebuffer();
            Handle = Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            // A null window also gives a null presenter. Emulated OpenGL is accepted only on
            // explicit request; an automatic choice prefers the CPU presenter to it.
            Presenter = GpuPresenter.TryCreate(Handle, acceptsEmulation: wantsGpu)!;
            if (Presenter is null && wantsGpu)
                throw new StartupException($"OpenGL is not available ({SDL_GetError()}). Try --renderer cpu.");
            if (Presenter is null)
                SDL_DestroyWindow(Handle);
        }
        if (Presenter is null)
        {
            // X11 shows plain pixels by itself; SDL would otherwise take them through an emulated OpenGL.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(options, default);
            Presenter = new CpuPresenter(Handle);
        }
        // The check can wait until here because the CpuPresenter only stores the pointer when it
        // is constructed.
        if (Handle is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, CommandLine.MinimumSize.Width, CommandLine.MinimumSize.Height);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }
    public IPresenter Presenter { get; }

    /// <summary>Pixels for each of the points in which SDL reports positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsInView =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public TimeSpan RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            // A display that tells no rate counts as 60 Hz, a period of about 16.7 ms; this also
            // keeps the division below from a zero.
            var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
            return TimeSpan.FromSeconds(1 / rate);
        }
    }

    /// <summary>Gives the stage the window's size and safe area.</summary>
    public void Fit(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        stage.Resize(width, height);

        SDL_Rect safe;
        if (!SDL_GetWindowSafeArea(Handle, &safe))
            return;
        // SDL measures in points from the top, the stage in pixels from the bottom. With density
        // 2, a height of 1440 pixels and a safe area from y 20 with height 680, the lower edge is
        // at 700 points or 1400 pixels, so Y becomes 40.
        var bottomLeft = new Vector2(safe.x, safe.y + safe.h) * PixelDensity;
        stage.SafeArea = new Rect(bottomLeft with { Y = height - bottomLeft.Y }, new Vector2(safe.w, safe.h) * PixelDensity);
    }

    public void SetIcon(Bitmap icon)
    {
        // The surface borrows these pixels instead of copying them, so the array stays pinned
        // until the surface is destroyed.
        fixed (byte* rgba = icon.ToRgba())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)rgba, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        // The presenter goes first because its OpenGL context belongs to the window; SDL itself
        // goes last.
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, DesktopGame.Version, "org.velio.ostel");
        // GameLoop registers its own handlers for the signals that end the process.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to choose, SDL would fall back on a driver that shows nothing.
        var mayHaveWayland = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not null;
        // The drivers are tried in the order listed, so Wayland is used only when X11 fails.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, mayHaveWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display for the window ({SDL_GetError()}). Start the game from a desktop.");
    }

    private static SDL_Window* Create(CommandLine options, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (options.IsFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var (width, height) = options.Size ?? SizeForDisplay();
        return SDL_CreateWindow(Title, width, height, flags);
    }

    /// <summary>The default size at the user's interface scale, as far as the display has room.</summary>
    private static (int, int) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        // With scale 2 and room for 1920 by 1080, the scale drops to 1.5 and the window fills that
        // room. It can fall below 1: room for 960 by 720 gives 0.75, a window of 960 by 540.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / DefaultSize.X, room.h / DefaultSize.Y));
        return ((int)(DefaultSize.X * scale), (int)(DefaultSize.Y * scale));
    }
}
