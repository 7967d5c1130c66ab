namespace Velio.UI;

/// <summary>Phones whose notches a development build can imitate.</summary>
public enum SimDevice
{
    None,
    iPhoneX,
    iPhoneXsMax,
    Pixel3XL_LSL,
    Pixel3XL_LSR,
}

/// <summary>Which way up a screen is held; before the first look, it may turn either way.</summary>
public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    Landscape,
}

/// <summary>Watches the part of the screen that is free of notches, and publishes it when it changes.</summary>
public sealed class SafeAreaDetection : Component
{
#if DEBUG
    internal static readonly bool IsDevelopmentRun = true;
#else
    internal static readonly bool IsDevelopmentRun = false;
#endif

    // The safe areas of the simulated devices, as shares of the screen: held upright, then sideways.
    private static readonly (Rect Portrait, Rect Landscape) NSA_iPhoneX =
        (new(0, 0.04187192f, 1, 0.9039409f), new(0.054187194f, 0.056f, 0.89162564f, 0.944f));

    private static readonly (Rect Portrait, Rect Landscape) NSA_iPhoneXsMax =
        (new(0, 0.03794643f, 1, 0.9129464f), new(0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f));

    private static readonly (Rect Portrait, Rect Landscape) NSA_Pixel3XL_LSL =
        (new(0, 0, 1, 0.94222975f), new(0, 0, 0.94222975f, 1));

    private static readonly (Rect Portrait, Rect Landscape) NSA_Pixel3XL_LSR =
        (new(0, 0, 1, 0.94222975f), new(0.05777027f, 0, 0.94222975f, 1));

    private static readonly Dictionary<SimDevice, (Rect Portrait, Rect Landscape)> Simulated = new()
    {
        [SimDevice.iPhoneX] = NSA_iPhoneX,
        [SimDevice.iPhoneXsMax] = NSA_iPhoneXsMax,
        [SimDevice.Pixel3XL_LSL] = NSA_Pixel3XL_LSL,
        [SimDevice.Pixel3XL_LSR] = NSA_Pixel3XL_LSR,
    };

    // Made once, for every pause of the check loop.
    private readonly Wait _checkInterval = Wait.Seconds(0.5f);

    private Vector2 _lastScreenSize;

    // A window has no sensor: it is held the way its shape says.
    private ScreenOrientation _lastOrientation = ScreenOrientation.AutoRotation;

    public delegate void SafeAreaChanged(Rect safeArea);

    public static event SafeAreaChanged? OnSafeAreaChanged
    {
        add => Shared.Listeners += value;
        remove => Shared.Listeners -= value;
    }

    /// <summary>The safe area last published, in pixels from the bottom-left corner.</summary>
    public static Rect StoredSafeArea => Shared.Area;

    public static SimDevice Sim
    {
        get => Shared.Sim;
        set => Shared.Sim = value;
    }

    private static Published Shared => GameHost.State<Published>();

    protected override void OnCreate()
    {
        StartRoutine(Watch());
        Stage.Current.Keep(Node);
    }

    private static ScreenOrientation OrientationOf(Vector2 screen) =>
        screen.X < screen.Y ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    private static Rect CurrentSafeArea(Vector2 screen)
    {
        if (!IsDevelopmentRun || !Simulated.TryGetValue(Sim, out var device))
            return Stage.Current.SafeArea;
        var shares = OrientationOf(screen) == ScreenOrientation.Portrait ? device.Portrait : device.Landscape;
        return new Rect(shares.Min * screen, shares.Size * screen);
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            var screen = Stage.Current.PixelSize;
            var (area, orientation) = (CurrentSafeArea(screen), OrientationOf(screen));
            if (area != StoredSafeArea || screen != _lastScreenSize || orientation != _lastOrientation)
            {
                (_lastScreenSize, _lastOrientation, Shared.Area) = (screen, orientation, area);
                Shared.Listeners?.Invoke(area);
            }
            yield return _checkInterval;
        }
    }

    private sealed class Published
    {
        public Rect Area { get; set; }
        public SimDevice Sim { get; set; }
        public SafeAreaChanged? Listeners { get; set; }
    }
}
