namespace Velio.Engine;

/// <summary>Named sound groups ("sounds/"), looping playlists ("music/"), and the player's stored volumes.</summary>
public static class AudioService
{
    private const float PlaylistCrossFade = 0.6f;

    /// <summary>Music sits under effects and voices, even at full volume.</summary>
    private const float MusicLevel = 0.6f;

    /// <summary>Raised with the name of every group that is played.</summary>
    public static event Action<string>? SoundPlayed
    {
        add => Current.SoundPlayed += value;
        remove => Current.SoundPlayed -= value;
    }

    public static StoredVolume Music { get; } = new("music");
    public static StoredVolume Effects { get; } = new("effects");
    public static string? CurrentPlaylist => Current.Playlist;

    /// <summary>What the game has faded the music to; the player's stored volume comes on top.</summary>
    public static float PlaylistVolume => Current.PlaylistVolume;

    private static Playing Current => GameHost.State<Playing>();

    /// <summary>Plays a sound group once.</summary>
    public static void Play(string group, float volume = 1)
    {
        Current.SoundPlayed?.Invoke(group);
        if (Load($"sounds/{group}") is { } clip && Effects.Gain > 0)
            Start(clip, volume * Effects.Gain);
    }

    /// <summary>Switches to a playlist and starts it; one that is playing already goes on.</summary>
    public static void PlayPlaylist(string name)
    {
        var state = Current;
        if (state.Playlist == name)
            return;
        if (state.Tune is { } old)
            Tween.To(old, () => old.Gain, gain => old.Gain = gain, 0, PlaylistCrossFade).OnComplete(old.Stop);
        state.Playlist = name;
        state.Tune = Load($"music/{name}") is { } clip ? Start(clip, MusicGain, loops: true) : null;
    }

    public static void FadePlaylist(float volume, float seconds)
    {
        var state = Current;
        state.Fade?.Kill();
        state.Fade = Tween.To(state, () => state.PlaylistVolume, SetPlaylistVolume, volume, seconds).Eased(Ease.Linear);
    }

    internal static Voice? Start(AudioClip clip, float gain, bool loops = false)
    {
        if (GameHost.Find<Mixer>() is not { } mixer)
            return null;
        var voice = new Voice(clip.Open(loops)) { Gain = gain };
        mixer.Add(voice);
        return voice;
    }

    internal static void ApplyVolumes() => Current.Tune?.Gain = MusicGain;

    private static float MusicGain => MusicLevel * PlaylistVolume * Music.Gain;

    private static void SetPlaylistVolume(float volume)
    {
        Current.PlaylistVolume = volume;
        ApplyVolumes();
    }

    private static AudioClip? Load(string path)
    {
        if (!Current.Clips.TryGetValue(path, out var clip) && (Current.Clips[path] = clip = AudioClip.TryLoad(path)) is null)
            Log.Warning($"Missing sound \"{path}\".");
        return clip;
    }

    private sealed class Playing
    {
        public Dictionary<string, AudioClip?> Clips { get; } = [];
        public Action<string>? SoundPlayed { get; set; }
        public string? Playlist { get; set; }
        public Voice? Tune { get; set; }
        public Tween? Fade { get; set; }
        public float PlaylistVolume { get; set; } = 1;
    }
}
