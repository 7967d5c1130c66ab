using System.Globalization;
using Velio.Alert;
using Velio.Helper;
using Velio.Navigation;

namespace Velio.RegionMap;

/// <summary>Films into the framed view that it sits on, and saves that view, without the controls over it, as a photo.</summary>
public sealed class CameraPicTaker : Component
{
    private const string Album = "Ostel";

    /// <summary>Listed among the cameras where it is installed, but it films the desktop.</summary>
    private const string ScreenRecorderName = "screen-capture-recorder";
    private const int UpsideDownAngle = 120;

    private Routine? _filming;
    private LiveCamera? _liveCameraSource;
    private Vector2 _cameraImgScale = Vector2.One;

    /// <summary>Raised after each attempt to save a photo, with true when it worked.</summary>
    public event Action<bool>? OnPictureTaken;

    /// <summary>Shows what the camera sees, through the <see cref="LiveCamera"/> on its object.</summary>
    public required Image CameraImg { get; init; }
    public required Button TakePicButton { get; init; }

    public void BeginFilming()
    {
        StopFilming();
        _liveCameraSource = CameraImg.Node.Get<LiveCamera>();
        _filming = StartRoutine(Film(_liveCameraSource));
    }

    /// <summary>Also gives up a wait for permission, so that a late answer cannot switch the camera on.</summary>
    public void StopFilming()
    {
        _filming?.Stop();
        _liveCameraSource?.Stop();
        TakePicButton.Interactable = false;
    }

    protected override void OnCreate() => TakePicButton.SetListener(() => StartRoutine(Capture()));

    private static CameraDevice? ChooseCamera(IReadOnlyList<CameraDevice> cameras) =>
        cameras is [.., var last] ? cameras.FirstOrDefault(camera => camera.IsFrontFacing, last) : null;

    private static void GiveUp(string titleKey, string textKey) =>
        MapAlerts.Notice(titleKey, textKey, Alerts.Ok(() =>
        {
            NavigationController.Find().GoBack();
            SoundEffectHelper.Click();
        }));

    private IEnumerator<Wait> Film(LiveCamera liveCameraSource)
    {
        var isPermitted = false;
        yield return Wait.For(AskPermission());
        Log.Info($"camera permission: {isPermitted}");
        if (!isPermitted)
        {
            GiveUp("takepic_screen_alert_title_permission_required", "takepic_screen_alert_msg_permission_required");
            yield break;
        }
        if (ChooseCamera(LiveCamera.Devices) is not { Name: not ScreenRecorderName } camera || !liveCameraSource.Play(camera))
        {
            GiveUp("takepic_screen_alert_title_no_cam_found", "takepic_screen_alert_msg_no_cam_found");
            yield break;
        }

        TakePicButton.Interactable = true;
        while (liveCameraSource.IsPlaying)
        {
            _cameraImgScale.Y = liveCameraSource.RotationAngle >= UpsideDownAngle ? -1 : 1;
            CameraImg.Node.Scale = _cameraImgScale;
            yield return Wait.NextFrame;
        }

        async Task AskPermission() => isPermitted = await LiveCamera.RequestPermission();
    }

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.NextFrame;
        // The framed view alone, drawn at the screen's size.
        using var fullRenderImgTexture = Renderer.Capture(only: Node);
        var fileName = $"foto-{Clock.Now.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}.jpg";
        var path = Gallery.Save(Album, fileName, fullRenderImgTexture.ToJpeg());
        Log.Info(path is null ? "Failed to take pic!" : $"Pic taken and written to {path}!");
        OnPictureTaken?.Invoke(path is not null);
    }
}
