/*
 * Simulates video playback from the seconds passed to Advance, without decoding anything. Each
 * stream reads its timing and error from the shared decoder, and OpenStreams counts those not yet
 * disposed.
 */
namespace Velio.Driver;

/// <summary>A decoder whose every video is one picture, lasting some seconds of game time.</summary>
public sealed class FakeVideo : IVideoDecoder
{
    public float SecondsToPrepare { get; set; } = 0.5f;
    public float Seconds { get; set; } = 4;

    /// <summary>When set, videos fail with it.</summary>
    public string? Error { get; set; }

    public List<string> OpenedUrls { get; } = [];
    public int OpenStreams { get; private set; }

    public IVideoStream Open(string url)
    {
        OpenedUrls.Add(url);
        OpenStreams++;
        return new Still(this);
    }

    private sealed class Still(FakeVideo video) : IVideoStream
    {
        private float _waited;
        private float? _played;

        public bool IsPaused { get; set; } = true;
        /// <summary>
        /// Null until the picture has been given, and a comparison with null is false.
        /// </summary>
        public bool HasEnded => _played >= video.Seconds;
        public string? Error => video.Error;

        public Bitmap? Advance(float seconds)
        {
            _played += IsPaused ? 0 : seconds;
            // Waiting goes on even while paused. With 0.5 to prepare and steps of 0.25, the second
            // call returns the picture and starts _played at 0.
            if (_played is not null || Error is not null || (_waited += seconds) < video.SecondsToPrepare)
                return null;
            _played = 0;
            return Landscape.Paint();
        }

        public void Dispose() => video.OpenStreams--;
    }
}
