/*
 * Turns the output of one ffmpeg process into timed pictures and sound. A background thread runs
 * Decode, which takes chunks from AviReader, queues pictures with their times and hands samples to
 * the Soundtrack. The game's side calls Advance, which moves the clock and takes out the picture
 * that is due. The two sides meet in the concurrent queue, the volatile fields and the _roomMade
 * event, on which the decoder sleeps while enough is queued.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velio.Desktop;

/// <summary>Plays what a running ffmpeg sends. Little is read ahead: the full pipe then holds the process back.</summary>
internal sealed class FfmpegStream : IVideoStream
{
    private const int MaxQueuedFrames = 8;

    private readonly Process _process;
    private readonly Thread _reader;
    private readonly ConcurrentQueue<(double Time, Bitmap Picture)> _frames = new();
    private readonly AutoResetEvent _roomMade = new(false);
    private readonly Soundtrack _sound = new();
    private readonly Voice _voice;
    private volatile int _framesDecoded;
    private volatile bool _isDecoded;
    private volatile bool _isClosed;
    private string? _complaint;
    private double _position;

    public FfmpegStream(Process process)
    {
        _process = process;
        // Blank lines, and the null that marks the end of the error stream, leave the last real
        // complaint in place.
        _process.ErrorDataReceived += (_, line) => _complaint = string.IsNullOrWhiteSpace(line.Data) ? _complaint : line.Data;
        _process.BeginErrorReadLine();
        _voice = new Voice(_sound) { Gain = AudioService.Effects.Gain };
        GameHost.Find<Mixer>()?.Add(_voice);
        _reader = new Thread(Decode) { IsBackground = true, Name = "Video" };
        _reader.Start();
    }

    public bool IsPaused { get; set; } = true;
    /// <summary>
    /// Advance holds the clock at SecondsDecoded, so the last condition is met by equality. After a
    /// failure _isDecoded stays false, and so does this.
    /// </summary>
    public bool HasEnded => _isDecoded && _frames.IsEmpty && _position >= SecondsDecoded;
    public string? Error { get; private set; }

    internal int ProcessId => _process.Id;
    internal bool IsFarEnoughAhead => _frames.Count >= MaxQueuedFrames || _sound.IsFull;
    /// <summary>
    /// The longer track counts: 45 pictures and 1.2 seconds of sound give 1.5 seconds.
    /// </summary>
    internal double SecondsDecoded => Math.Max(TimeOfFrame(_framesDecoded), _sound.SecondsDecoded);

    public Bitmap? Advance(float seconds)
    {
        // On a slow network the clock waits for the decoder, and the sound with it.
        if (!IsPaused)
            _position = Math.Min(_position + seconds, SecondsDecoded);
        _sound.Follow(_position, isPlaying: !IsPaused);

        Bitmap? due = null;
        // Late pictures are skipped and disposed here: at position 0.11, those for 0, 1/30 and
        // 2/30 go and the one for 0.1 is returned. The caller gets null while no new picture is
        // due.
        while (_frames.TryPeek(out var next) && next.Time <= _position && _frames.TryDequeue(out _))
        {
            due?.Dispose();
            due = next.Picture;
        }
        _roomMade.Set();
        return due;
    }

    public void Dispose()
    {
        // The flag is set before the reader is woken, so that it leaves its loops. It must have
        // ended before the process, the event and the queued pictures are disposed, because it
        // uses them.
        _isClosed = true;
        _voice.Stop();
        _process.Kill();
        _roomMade.Set();
        _reader.Join();
        _process.Dispose();
        _roomMade.Dispose();
        while (_frames.TryDequeue(out var frame))
            frame.Picture.Dispose();
    }

    private static double TimeOfFrame(int index) => (double)index / FfmpegDecoder.FramesPerSecond;

    private void Decode()
    {
        using var pipe = _process.StandardOutput.BaseStream;
        var avi = new AviReader(pipe);
        while (!_isClosed && avi.Next() is { } chunk)
        {
            if (chunk == AviReader.Sound)
                _sound.Add(MemoryMarshal.Cast<byte, float>(avi.Content));
            else if (chunk == AviReader.Picture)
                AddFrame(avi);

            // Advance sets the event whether or not it took a picture, so the condition is tested
            // again after each wake.
            while (!_isClosed && IsFarEnoughAhead)
                _roomMade.WaitOne();
        }

        // This also waits until the redirected error output is read to its end, so the complaint
        // is complete below.
        _process.WaitForExit();
        if (_process.ExitCode != 0 || _framesDecoded == 0)
            Error = _complaint ?? $"ffmpeg ended with code {_process.ExitCode}.";
        else
            _isDecoded = true;
    }

    private void AddFrame(AviReader avi)
    {
        // An empty chunk says that the last picture stays.
        if (avi.Content.Length == avi.Width * avi.Height * 4)
            _frames.Enqueue((TimeOfFrame(_framesDecoded), Bitmap.FromRgba(avi.Width, avi.Height, avi.Content)));
        // An empty chunk counts too, or later pictures would come early: with chunk 1 empty, chunk
        // 2 still gets the time 2/30.
        _framesDecoded++;
    }
}
