/*
 * Checks the video screen through its two markers, the number of open streams and the volume of
 * the music. A tap starts or pauses the video, the music is silent meanwhile, and leaving the
 * screen must undo both. The second test breaks the stream off and makes sure that the player can
 * still go on.
 */
using Velio.Navigation;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class VideoScreenTests
{
    [Fact]
    public void A_tap_plays_and_pauses_in_silence_and_leaving_lets_go_of_the_video()
    {
        using var game = PlayerWith(levelsCompleted: 33);
        // A slow start makes the loading marker observable before playback begins.
        game.Video.SecondsToPrepare = 2;
        game.WalkToLevel("34");
        game.StartActivity(Routes.VideoPlayer);
        var url = Assert.Single(game.Video.OpenedUrls);
        Assert.Equal($"{game.Backend}velio-distribution/ostel-onboarding-game/content/web-videos/ostel-water.mp4", url);

        game.Click("VideoImage");
        Assert.Equal((false, true), Markers(game));
        game.Wait(2);
        Assert.Equal((false, false), Markers(game));
        game.Click("VideoImage");
        // The wait is as long as the video, so one that had not really paused would have ended and
        // closed its stream.
        game.Wait(game.Video.Seconds);
        Assert.Equal(((true, false), 1, 0f), (Markers(game), game.Video.OpenStreams, AudioService.PlaylistVolume));

        game.StepBack();
        Assert.Equal((0, 1f), (game.Video.OpenStreams, AudioService.PlaylistVolume));
        game.StartActivity(Routes.VideoPlayer);
        Assert.Equal((true, true), Markers(game));
        game.Click("VideoImage");
        // Two seconds to prepare plus the full length: a video that plays out closes its stream
        // without the player leaving.
        game.Wait(2 + game.Video.Seconds);
        Assert.Equal(((true, false), 0), (Markers(game), game.Video.OpenStreams));
    }

    [Fact]
    public void A_video_that_breaks_off_shows_the_loading_marker_and_bars_nothing()
    {
        using var game = PlayerWith(levelsCompleted: 33);
        game.WalkToLevel("34");
        game.StartActivity(Routes.VideoPlayer);
        game.Click("VideoImage");
        game.Video.Error = "The connection dropped.";
        game.Settle();
        game.Click("VideoImage");
        game.Settle();
        Assert.True(game.IsShowing("LoadingMarker"));
        Assert.False(game.HasAlert);

        game.StepBack();
        Assert.Equal((Routes.Context, 1f), (game.Screen, AudioService.PlaylistVolume));
        // The level counts as complete even though the video never reached its end.
        Assert.True(GameDataController.IsLevelComplete("34"));
    }

    private static (bool Play, bool Loading) Markers(GameDriver game) =>
        (game.IsShowing("PlayMarker"), game.IsShowing("LoadingMarker"));
}
