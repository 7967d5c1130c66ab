namespace Velio.Desktop;

/// <summary>An open camera, whose pictures SDL converts on a thread of its own.</summary>
internal sealed unsafe class SdlCameraStream : ICameraStream
{
    private const int PreferredWidth = 1280;

    private readonly SDL_Camera* _camera;

    private SdlCameraStream(SDL_Camera* camera) => _camera = camera;

    public int RotationAngle { get; private set; }

    /// <summary>Null until the user has answered.</summary>
    public bool? IsPermitted => SDL_GetCameraPermissionState(_camera) switch
    {
        SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_PENDING => null,
        var answer => answer == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED,
    };

    public static SdlCameraStream? TryOpen(SDL_CameraID id)
    {
        var (width, height) = BestSize(id);
        var format = new SDL_CameraSpec
        {
            format = SDL_PIXELFORMAT_RGBA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = width,
            height = height,
            framerate_numerator = 30,
            framerate_denominator = 1,
        };
        var camera = SDL_OpenCamera(id, &format);
        return camera is null ? null : new SdlCameraStream(camera);
    }

    public Bitmap? TakeFrame()
    {
        // Pictures queue up while the game is busy: all but the newest are passed over.
        var frame = SDL_AcquireCameraFrame(_camera, null);
        if (frame is null)
            return null;
        for (SDL_Surface* newer; (newer = SDL_AcquireCameraFrame(_camera, null)) is not null; frame = newer)
            SDL_ReleaseCameraFrame(_camera, frame);

        RotationAngle = (int)SDL_GetFloatProperty(SDL_GetSurfaceProperties(frame), SDL_PROP_SURFACE_ROTATION_FLOAT, 0);
        var picture = Bitmap.FromRgba(frame->w, frame->h, new Span<byte>((void*)frame->pixels, frame->pitch * frame->h));
        SDL_ReleaseCameraFrame(_camera, frame);
        return picture;
    }

    public void Dispose() => SDL_CloseCamera(_camera);

    /// <summary>One of the camera's own sizes, since SDL would stretch its pictures to any other.</summary>
    private static (int Width, int Height) BestSize(SDL_CameraID id)
    {
        using var formats = SDL_GetCameraSupportedFormats(id);
        return Enumerable.Range(0, formats?.Count ?? 0)
            .Select(index => (Width: formats![index].width, Height: formats[index].height))
            .DefaultIfEmpty((Width: 640, Height: 480))
            .MinBy(size => Math.Abs(size.Width - PreferredWidth));
    }
}
