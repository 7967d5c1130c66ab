namespace Velio.Engine;

/// <summary>A volume and a mute flag in the stored settings.</summary>
public sealed class StoredVolume(string name)
{
    private readonly string _volumeKey = $"{name}_volume";
    private readonly string _mutedKey = $"{name}_muted";

    /// <summary>From 0 to 1; null until the player has set it.</summary>
    public float? Volume
    {
        get => StoredSettings.Has(_volumeKey) ? Math.Clamp(StoredSettings.GetFloat(_volumeKey, 1), 0, 1) : null;
        set
        {
            if (value is { } volume)
                StoredSettings.Set(_volumeKey, volume);
            else
                StoredSettings.Delete(_volumeKey);
            AudioService.ApplyVolumes();
        }
    }

    public bool IsMuted
    {
        get => StoredSettings.GetInt(_mutedKey) != 0;
        set
        {
            StoredSettings.Set(_mutedKey, value ? 1 : 0);
            AudioService.ApplyVolumes();
        }
    }

    public float Gain => IsMuted ? 0 : Volume ?? 1;
}
