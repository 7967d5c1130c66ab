namespace Velio.Debugging;

/// <summary>Writes the services' diagnostic lines to the log, for the categories that are switched on.</summary>
public static class DebugController
{
    private const string ConfigAsset = "VelioBase/DebugConfig.json";

    /// <summary>The loaded configuration. A change to it takes effect at the next <see cref="Reload"/>.</summary>
    public static DebugConfig DebugConfig => Current.Config;

    /// <summary>The switch of each category, as the last <see cref="Reload"/> found it.</summary>
    public static IReadOnlyDictionary<DebugType, bool> VerboseDictionary => Current.VerboseDictionary;

    private static Switchboard Current => GameHost.State<Switchboard>();

    public static void Initialize() => GameHost.Current.Provide(new Switchboard());

    public static void Reload() => Current.Reload();

    public static void Log(DebugType type, string? message, LogType logType)
    {
        if (!Current.VerboseDictionary.GetValueOrDefault(type))
            return;
        Action<string>? write = logType switch
        {
            LogType.Normal => Engine.Log.Info,
            LogType.Warning => Engine.Log.Warning,
            LogType.Error => Engine.Log.Error,
            _ => null,
        };
        write?.Invoke($"[{type}] {message}");
    }

    private sealed class Switchboard
    {
        public Switchboard() => Reload();

        public DebugConfig Config { get; } = Json.ReadOrEmpty<DebugConfig>(Assets.TryText(ConfigAsset));
        public Dictionary<DebugType, bool> VerboseDictionary { get; private set; } = [];

        public void Reload()
        {
            VerboseDictionary = [];
            foreach (var (type, value) in Config.IsVerbose)
                VerboseDictionary.TryAdd(type, value);
        }
    }
}
