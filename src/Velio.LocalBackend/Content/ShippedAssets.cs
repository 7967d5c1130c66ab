using System.Text.Json;

namespace Velio.LocalBackend.Content;

/// <summary>The files that the server hands out. They are read on demand, so that none of them stays in memory.</summary>
internal sealed class ShippedAssets(string folder, Action<string>? onError)
{
    private const string DefaultLocale = Languages.Portuguese;
    private const int MaxNameLength = 100;

    /// <summary>The rules of the default locale's pack; the packs of other locales differ only in their texts.</summary>
    public PackRules Rules => field ??= ReadRules();

    public string? Locale(string locale) => Read("locales", $"{locale}.json");

    public string? LocaleVersion(string locale) => Read("localesVersion", $"{locale}.txt")?.Trim();

    public string? Pack(string locale) => Read("game-content", locale, "game-content.json");

    public string? VideoPath(string name) => Find("videos", name);

    private PackRules ReadRules()
    {
        try
        {
            return (Pack(DefaultLocale) ?? Pack(Languages.English)) is { } pack ? PackRules.Read(pack) : PackRules.None;
        }
        catch (JsonException fault)
        {
            onError?.Invoke($"The shipped content pack cannot be read, so new accounts get no coins: {fault.Message}");
            return PackRules.None;
        }
    }

    private string? Read(params string[] names) => Find(names) is { } path ? File.ReadAllText(path) : null;

    private string? Find(params string[] names)
    {
        var path = names.All(IsPlainName) ? Path.GetFullPath(Path.Combine([folder, .. names])) : null;
        return File.Exists(path) ? path : null;
    }

    // Names come from requests, and must not be able to leave their folder.
    private static bool IsPlainName(string name) =>
        name is { Length: <= MaxNameLength } and [not '.', ..] && name.All(c => char.IsLetterOrDigit(c) || "-_. ".Contains(c));
}
