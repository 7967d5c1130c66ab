/*
 * Loads the content of one locale and holds it for the game to read. SetupContent finds out which
 * version is installed, asks the back-end for a newer pack, falls back to the cached or built-in
 * one, records the version and passes the pack to Fill. The cache file and the stored version
 * belong together: the version tells the back-end what the file holds, so a change to one must
 * keep the other in step.
 */
using System.Text.Json;
using Velio.Achievements;
using Velio.Gacha;
using Velio.Library;
using Velio.Localization;
using Velio.RegionMap.Data;

namespace Velio.MiniGames;

/// <summary>The content pack of one locale: the map, the library, stories, tutorials, achievements and the gacha.</summary>
public sealed partial class GameContent
{
    public const string SETTINGS_CONTENT_VERSION_SUFFIX = "-CONTENTVERSION";

    /// <summary>
    /// Serves as the default for a locale with no stored version, and as the mark that makes the
    /// next run read the installed pack again before it asks.
    /// </summary>
    private const string NoVersion = "-1";
    private const string NoNewerPack = "{}";
    private const string FileName = "game-content.json";

    /// <summary>
    /// Until Fill runs, these properties hold empty objects, so an early reader finds no content
    /// rather than null.
    /// </summary>
    public MapContent MapContent { get; private set; } = new();
    public LibraryContent LibraryContent { get; private set; } = new();
    public StoryTutorialPack StoryTutorialTextsPack { get; private set; } = new();
    public AchievementData[] Achievements { get; private set; } = [];
    public GachaData GachaData { get; private set; } = new();

    /// <summary>Fills this with the back-end's pack when that is newer and readable, else with the installed one.</summary>
    public async Task SetupContent(string currentLocale)
    {
        var versionKey = currentLocale + SETTINGS_CONTENT_VERSION_SUFFIX;
        var cacheFile = FileHelper.InDataFolder("content", currentLocale, FileName);
        var version = StoredSettings.GetString(versionKey, NoVersion);
        ContentPack? pack = null;
        var isKept = true;
        // Without a stored version the installed pack must be read before the request, since its
        // own version goes into it. If that version is "7", both the setting and the request carry
        // "7".
        if (version == NoVersion)
        {
            (pack, var text) = await ReadInstalled(currentLocale, cacheFile);
            StoredSettings.Set(versionKey, version = pack.ContentVersion);
            FileHelper.TryWrite(cacheFile, text);
        }

        var response = await GameContentAPI.GetContent(currentLocale, version);
        // The download is parsed before it is written, so an unreadable one never replaces the
        // cache file.
        if (!response.hasErrorCode && response.Data != NoNewerPack && await ReadUpdate(response.Data) is { } update)
            (pack, isKept) = (update, FileHelper.TryWrite(cacheFile, response.Data!));
        // Still null only when a version was already stored and no usable update came. If the
        // cache is damaged here, the built-in pack's version replaces the stored one below, and
        // the next request names that version.
        pack ??= (await ReadInstalled(currentLocale, cacheFile)).Pack;

        // A download that could not be kept serves this run, but its version must not count as installed.
        StoredSettings.Set(versionKey, isKept ? pack.ContentVersion : NoVersion);
        Log.Info(pack.ToString());
        Fill(pack);
    }

    /// <summary>
    /// Replaces all the content at once and checks nothing, so the caller must pass a pack that is
    /// fit for use.
    /// </summary>
    internal void Fill(ContentPack pack)
    {
        (MapContent, LibraryContent) = (pack.MapContent, pack.LibraryData);
        (Achievements, GachaData) = (pack.Achievements, pack.GachaData);
        StoryTutorialTextsPack = new StoryTutorialPack
        {
            MidStoryCollections = pack.MidStories,
            InitialStorytelling = pack.InitialStorytelling,
            FinalStorytelling = pack.FinalStorytelling,
            NavigationStory = pack.NavigationStory,
            GachaStory = pack.GachaStory,
            Tutorials = pack.Tutorials,
        };
    }

    private static async Task<ContentPack?> ReadUpdate(string? text)
    {
        Log.Info("Content loader: update required!");
        var pack = await Parse(text);
        if (pack is null)
            Log.Warning("Content loader: the download is not a content pack, so the installed one stays in use.");
        return pack;
    }

    private static async Task<(ContentPack Pack, string Text)> ReadInstalled(string locale, string cacheFile)
    {
        // The cache comes first because it may hold a later download than the built-in asset.
        if (FileHelper.TryRead(cacheFile) is { } cached)
        {
            if (await Parse(cached) is { } pack)
                return (pack, cached);
            Log.Warning($"Content loader: {cacheFile} is damaged, so the built-in pack is used.");
        }
        // The exact locale is tried before the one it resolves to. The second step covers a
        // missing asset only; one that exists but cannot be parsed ends in the exception.
        var builtIn = Assets.TryText($"game-content/{locale}/{FileName}")
            ?? Assets.Text($"game-content/{LocalizationHelper.Config.Resolve(locale)}/{FileName}");
        return await Parse(builtIn) is { } shipped
            ? (shipped, builtIn)
            : throw new JsonException($"The built-in content pack of {locale} is unreadable.");
    }

    /// <summary>Any JSON object reads as a pack, so only one with levels counts: without them there is no game.</summary>
    private static async Task<ContentPack?> Parse(string? text) =>
        await Json.ReadInBackground<ContentPack>(text) is { MapContent.LevelCollection.Levels.Count: > 0 } pack ? pack : null;
}
