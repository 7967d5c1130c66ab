using System.Text.Json.Serialization;

namespace Velio.Localization;

/// <summary>Sends the locale names that contain a prefix, and have no file of their own, to another locale.</summary>
[method: JsonConstructor]
public sealed class Fallback(string prefix, Culture culture)
{
    public Fallback(Fallback other) : this(other.Prefix, new Culture(other.Culture.Name))
    {
    }

    public string Prefix { get; } = prefix;
    public Culture Culture { get; } = culture;
}

/// <summary>Where the locale files lie, and which of them serves a locale name.</summary>
public sealed class LocalizationConfig
{
    private const string Extension = ".json";
    private const string BrazilianPortuguese = "pt-BR";

    /// <summary>Every configuration among the assets, read again after any configuration has been loaded.</summary>
    public static IReadOnlyList<LocalizationConfig> All => Kept.All ??=
    [
        .. Directory.GetFiles(GameHost.Current.Options.AssetFolder, $"*{nameof(LocalizationConfig)}{Extension}")
            .Select(file => Load(Path.GetFileNameWithoutExtension(file))),
    ];

    /// <summary>The asset's name, which is also its path.</summary>
    [JsonIgnore]
    public string Name { get; private set; } = "";

    public bool PrettyPrint { get; init; }
    public bool RemoveUnusedKeys { get; init; }
    public Culture DefaultLocale { get; init; } = Culture.Stored(BrazilianPortuguese);
    public Fallback[] Fallbacks { get; init; } = [new("pt-", Culture.Stored(BrazilianPortuguese))];
    public List<string> LocaleKeys { get; init; } = [];

    /// <summary>Whether the authoring view shows the fallbacks and the keys unfolded; the game never reads them.</summary>
    public bool FallbacksFoldout { get; init; } = true;

    public bool KeysFoldout { get; init; } = true;

    public string Id { get => field is "" ? field = Guid.NewGuid().ToString() : field; init; } = "";

    /// <summary>The asset folder of the built-in locale files, and the name of their cache folder.</summary>
    public string JsonsResourcesPath { get; init; } = "";

    [JsonIgnore]
    public string ClientJsonsPath => FileHelper.InDataFolder(JsonsResourcesPath);

    private static Catalogue Kept => GameHost.State<Catalogue>();

    public static LocalizationConfig Load(string path)
    {
        var config = Json.Read<LocalizationConfig>(Assets.Text(path + Extension));
        config.Name = path;
        Kept.All = null;
        return config;
    }

    public List<string> GetLocaleNames() =>
    [
        .. Assets.List(JsonsResourcesPath)
            .Select(file => Json.ReadOrEmpty<Locale>(Assets.TryText(file)).Name)
            .Where(name => name.Length > 0),
    ];

    /// <summary>The locale that serves a name: its own, else that of the first matching fallback, else the default.</summary>
    public string Resolve(string cultureName) => GetLocaleNames().Contains(cultureName)
        ? cultureName
        : (Array.Find(Fallbacks, rule => cultureName.Contains(rule.Prefix))?.Culture ?? DefaultLocale).Name;

    internal string CachedFile(string localeName) => Path.Combine(ClientJsonsPath, localeName + Extension);

    internal string? BuiltInText(string localeName) => Assets.TryText($"{JsonsResourcesPath}/{localeName}{Extension}");

    private sealed class Catalogue
    {
        public List<LocalizationConfig>? All { get; set; }
    }
}
