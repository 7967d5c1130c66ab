/*
 * Streams one video whose file name arrives in the navigation props. TransitionIn sets the URL,
 * silences the music and prepares the player, and TransitionOut restores the music and stops the
 * player. Taps and the player's events all end in ShowMarkers, which works out both markers from
 * the player's current state, so no separate playing or loading flag is kept.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>The props of the video screen: the video's file name in the storage.</summary>
public sealed record VideoPlayerScreenProps(string? VideoName = null);

/// <summary>Streams one video, which a tap plays and pauses. The music is silent while the screen shows.</summary>
public sealed class VideoPlayerScreen() : TransitionScreen(Routes.VideoPlayer), ICacheComponent
{
    public const string URL_VIDEO_RESOURCES_PREFIX = "videos/";

    private const string StoragePath = "/velio-distribution/ostel-onboarding-game/content/web-videos/";
    private const float MusicFadeSeconds = 0.35f;

    private VideoPlayer _videoPlayer = null!;
    private Button _videoButton = null!;
    private Node _playVideoMarker = null!;
    private Node _videoLoadingMarker = null!;
    private VideoPlayerScreenProps? _curScreenData;

    /// <summary>
    /// Put together on each read from the deployment's base URL and StoragePath. That path begins
    /// and ends with a slash, so the base URL should not end with one and a file name can follow
    /// directly.
    /// </summary>
    public static string URL_VIDEO_WEB_PREFIX => DeploymentSettings.Current.VideoBaseUrl + StoragePath;

    /// <summary>The dimmed backdrop.</summary>
    public ImageAlphaTransition? BackgroundTransition { get; private set; }

    /// <summary>The panel that moves in and out.</summary>
    public MovementTransition? ContainerTransition { get; private set; }

    /// <summary>The fade of the whole screen.</summary>
    public CanvasGroupAlphaTransition? CanvasGroupAlphaTransition { get; private set; }

    /// <summary>
    /// OfType drops the null entries, so the screen also works when the root has no
    /// CanvasGroupAlphaTransition, which CacheComponents fetches with TryGet.
    /// </summary>
    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { BackgroundTransition, ContainerTransition, CanvasGroupAlphaTransition }
            .OfType<IInterfaceTransition>();

    public void CacheComponents()
    {
        var parts = Node.FindParts("Background", "PanelContainer", "VideoImage", "PlayMarker", "LoadingMarker");
        BackgroundTransition = parts.Get<ImageAlphaTransition>("Background");
        ContainerTransition = parts.Get<MovementTransition>("PanelContainer");
        CanvasGroupAlphaTransition = Node.TryGet<CanvasGroupAlphaTransition>();
        _videoPlayer = Node.Get<VideoPlayer>();
        _videoButton = parts.Get<Button>("VideoImage");
        _playVideoMarker = parts.Get("PlayMarker");
        _videoLoadingMarker = parts.Get("LoadingMarker");
    }

    public override void TransitionIn()
    {
        _curScreenData = Json.TryRead<VideoPlayerScreenProps>(NavigationProps, out var props) ? props : null;
        // Must be set before Prepare is called. A null name joins as empty text, which leaves the
        // prefix alone.
        _videoPlayer.Url = URL_VIDEO_WEB_PREFIX + _curScreenData?.VideoName;
        AudioService.FadePlaylist(0, MusicFadeSeconds);
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
        _videoPlayer.Prepare();
        // Shows the state right after Prepare was asked for; the Prepared event refreshes the
        // markers again once the video is ready.
        ShowMarkers();
    }

    public override void TransitionOut()
    {
        AudioService.FadePlaylist(1, MusicFadeSeconds);
        _videoPlayer.Stop();
        // Set directly, so the play marker is on the picture while the panel moves out, whatever
        // state the player reports.
        _playVideoMarker.SetActive(true);
        base.TransitionOut();
    }

    public override void ForceOffScreen()
    {
        _videoPlayer.Stop();
        base.ForceOffScreen();
    }

    protected override void OnCreate()
    {
        _videoButton.SetListener(TogglePlay);
        _videoPlayer.Prepared += ShowMarkers;
        _videoPlayer.EndReached += ShowMarkers;
        // A failure uses the same refresh: the loading marker, with its advice, stays for as long
        // as the player is not prepared.
        _videoPlayer.Failed += ShowMarkers;
        base.OnCreate();
    }

    private void TogglePlay()
    {
        if (_videoPlayer.IsPlaying)
            _videoPlayer.Pause();
        else
            _videoPlayer.Play();
        // Needed because the subscribed events cover preparing, ending and failing, but not a tap
        // that plays or pauses.
        ShowMarkers();
    }

    private void ShowMarkers()
    {
        // The markers are independent. While loading, both are on; during playback of a prepared
        // video, both are off; when paused, only the play marker is on.
        _playVideoMarker.SetActive(!_videoPlayer.IsPlaying);
        _videoLoadingMarker.SetActive(!_videoPlayer.IsPrepared);
    }
}
