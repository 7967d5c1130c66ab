using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velio.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, on SDL's audio thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 1024 * Mixer.Channels;

    private readonly Mixer _mixer;
    private readonly Action<LogLevel, string> _log = GameHost.Current.Options.Log;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioOutput> _self;

    /// <summary>Without a sound device the game runs on in silence.</summary>
    public AudioOutput(Mixer mixer)
    {
        _mixer = mixer;
        _self = new GCHandle<AudioOutput>(this);

        // Without a card ALSA has nothing to offer but pages of complaints on the console.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioOutput>.ToIntPtr(_self));
        }
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(self).Target;
        var block = stackalloc float[BlockSamples];
        try
        {
            for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
            {
                output._mixer.Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached SDL would end the process.
            output._log(LogLevel.Error, $"Sound could not be mixed: {exception}");
        }
    }
}
