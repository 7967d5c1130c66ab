using Velio.Helper;
using Velio.Navigation;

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

    public static string URL_VIDEO_WEB_PREFIX => DeploymentSettings.Current.VideoBaseUrl + StoragePath;

    public void CacheComponents()
    {
        _videoPlayer = Node.Get<VideoPlayer>();
        _videoButton = Node.Find<Button>("VideoImage");
        _playVideoMarker = Node.Find("PlayMarker");
        _videoLoadingMarker = Node.Find("LoadingMarker");
    }

    public override void TransitionIn()
    {
        var videoName = Json.TryRead<VideoPlayerScreenProps>(NavigationProps, out var props) ? props.VideoName : null;
        _videoPlayer.Url = URL_VIDEO_WEB_PREFIX + videoName;
        AudioService.FadePlaylist(0, MusicFadeSeconds);
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
        _videoPlayer.Prepare();
        ShowMarkers();
    }

    public override void TransitionOut()
    {
        AudioService.FadePlaylist(1, MusicFadeSeconds);
        _videoPlayer.Stop();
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
        _videoPlayer.Failed += ShowMarkers;
        base.OnCreate();
    }

    private void TogglePlay()
    {
        if (_videoPlayer.IsPlaying)
            _videoPlayer.Pause();
        else
            _videoPlayer.Play();
        ShowMarkers();
    }

    private void ShowMarkers()
    {
        _playVideoMarker.SetActive(!_videoPlayer.IsPlaying);
        _videoLoadingMarker.SetActive(!_videoPlayer.IsPrepared);
    }
}
