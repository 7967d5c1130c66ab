using Game.Log;
using Velio.Scenes;

namespace Velio.Desktop;

/// <summary>Puts the game, its window and the real devices together, and runs them to the end.</summary>
internal static class DesktopGame
{
    private const string IconPicture = "logos/app_icon";
    private const int IconSize = 128;

    public static string Version { get; } = typeof(DesktopGame).Assembly.GetName().Version!.ToString(3);

    /// <exception cref="StartupException">The game cannot run here, or not as it was asked to.</exception>
    public static void Run(CommandLine options)
    {
        var settings = DeploymentConfig.Load(options.ConfigFile, Environment.GetEnvironmentVariables());
        var dataFolder = Path.GetFullPath(options.DataFolder ?? Folders.DefaultData());
        using var folderLock = new DataFolderLock(dataFolder);
        var hostOptions = new HostOptions
        {
            AssetFolder = Folders.FindAssets(AppContext.BaseDirectory),
            DataFolder = dataFolder,
            Log = new LogFile(dataFolder, Console.Error).Write,
            Version = Version,
        };

        // They end in the opposite order: the game first, while its window and back-end are still there.
        using var backend = settings.NeedsLocalBackend ? new EmbeddedBackend(settings, hostOptions) : null;
        using var window = new GameWindow(options);
        using var host = new GameHost(hostOptions);
        Log.Info($"Ostel {Version} starts, drawing with {window.Presenter.Device}.");
        if (string.IsNullOrEmpty(settings.SharedPassPhrase))
            Log.Error("Nobody can sign in: the configuration has a UrlList but no SharedPassPhrase. Add that of the back-end.");
        window.Fit(host.Stage);
        host.Provide(settings);
        ProvideDevices(host, window);

        host.FrameEnded += () =>
        {
            if (backend?.Failure is { } failure)
                throw new StartupException(failure);
        };
        FinishStarting(host, window).Forget();
        Boot.Start();
        new GameLoop(host, window, GameHost.Require<Renderer>()).Run();
        Log.Info("Ostel ends.");
    }

    private static void ProvideDevices(GameHost host, GameWindow window)
    {
        host.Provide<IPlatform>(new DesktopPlatform(window.Presenter.Device));
        host.Provide<IDeviceHardware>(new DesktopHardware(window.Presenter));
        host.Provide<IWebTransport>(new HttpTransport());
        host.Provide<IVideoDecoder>(new FfmpegDecoder());
        host.Provide<ICameraService>(new SdlCameras());
        host.Provide(new Renderer(inBackground: true));
        host.Provide(new Mixer());
    }

    /// <summary>What the first picture need not wait for.</summary>
    private static async Task FinishStarting(GameHost host, GameWindow window)
    {
        // Drawing the icon also warms up the SVG reader for the pictures that follow.
        var drawing = (VectorSprite?)Assets.TrySprite(IconPicture);
        var drawn = Task.Run(() => drawing?.ToBitmap(IconSize, IconSize));

        await Clock.After(Wait.Until(() => Clock.Frame > 1));
        host.Provide(new AudioOutput(GameHost.Require<Mixer>()));
        using var icon = await drawn;
        if (icon is not null)
            window.SetIcon(icon);
    }
}
