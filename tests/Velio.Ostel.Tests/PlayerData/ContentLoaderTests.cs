/*
 * Tests where the game's content comes from: the pack built into the assets, the cached copy in
 * the data folder or a newer one from the server. The constructor writes a minimal assets folder
 * with a built-in pack of version 1, and each test prepares the cache and the server's answer
 * before it runs the loader. PackText gives every pack its version number as gacha price too, so
 * LoadedVersion can tell which pack is really in use. Both folders are new for each test case.
 */
using Velio.MiniGames;
using Velio.Ostel.Tests.Foundation;

namespace Velio.Ostel.Tests.PlayerData;

public sealed class ContentLoaderTests : IDisposable
{
    private const string Cache = "content/pt-BR/game-content.json";

    private readonly TempFolder _assets = new();
    private readonly TempFolder _data = new();

    public ContentLoaderTests()
    {
        // The two settings files and the pack are all that these tests put in the assets; pt-BR is
        // the only locale with a pack.
        _assets.Write("VelioBase/DebugConfig.json", """{"IsVerbose":[]}""");
        _assets.Write("LocalizationConfig.json", """{"JsonsResourcesPath":"locales"}""");
        _assets.Write("game-content/pt-BR/game-content.json", PackText("1"));
    }

    public void Dispose()
    {
        _assets.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// asked is the version sent to the server, used the one in play afterwards. Without a readable
    /// cache the loader asks with the built-in 1. An error status, a page that is no JSON, a pack
    /// with nothing but a version and an empty answer all leave the earlier pack in use; only a
    /// complete one replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, 200, "{}", "1", "1")]
    [InlineData(null, 200, "3", "1", "3")]
    [InlineData("2", 200, "3", "2", "3")]
    [InlineData("2", 500, "3", "2", "2")]
    [InlineData("2", 200, "<html>", "2", "2")]
    [InlineData("2", 200, """{"ContentVersion":"3"}""", "2", "2")]
    [InlineData("2", 200, null, "2", "2")]
    [InlineData("damaged", 200, "{}", "1", "1")]
    public void The_newest_readable_pack_is_used_and_kept(string? cached, int status, string? download, string asked, string used)
    {
        if (cached is not null)
            _data.Write(Cache, PackText(cached));
        using var game = new StubbedGame(_data.Path, _assets.Path);
        game.Network.Stub("/content", status, StubbedGame.Envelope(download is null ? null : PackText(download)));
        game.Await(GameDataController.InitializeGameContent());
        Assert.Equal([$"GET /content/pt-BR/get?version={asked}"], game.Calls);
        Assert.Equal((used, used), (LoadedVersion(), StoredSettings.GetString("pt-BR-CONTENTVERSION")));
        // The cache ends up with the text of the pack in use, even if that is the built-in one and
        // the cache was missing or damaged.
        Assert.Equal(PackText(used), game.ReadFile(Cache));
    }

    [Fact]
    public void A_cache_damaged_since_its_version_was_stored_falls_back_to_the_built_in_pack()
    {
        // Cut off in the middle of the JSON, while the stored version below still vouches for it.
        _data.Write(Cache, "{\"ContentVersion\":");
        using var game = new StubbedGame(_data.Path, _assets.Path);
        StoredSettings.Set("pt-BR-CONTENTVERSION", "2 & more");
        game.Await(GameDataController.InitializeGameContent());
        // The request goes by the stored version, escaped for the query. The damage shows when the
        // pack is read, and the stored version then returns to 1 along with the built-in pack.
        Assert.Equal(["GET /content/pt-BR/get?version=2%20%26%20more"], game.Calls);
        Assert.Equal(("1", "1"), (LoadedVersion(), StoredSettings.GetString("pt-BR-CONTENTVERSION")));
    }

    [Fact]
    public void A_download_that_cannot_be_kept_is_played_and_asked_for_again()
    {
        // A directory at the path of the cache file makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(_data.Path, Cache));
        using var game = new StubbedGame(_data.Path, _assets.Path);
        game.Network.Stub("/content", 200, StubbedGame.Envelope(PackText("3")));
        game.Await(GameDataController.InitializeGameContent());
        game.Await(GameDataController.InitializeGameContent());
        Assert.Equal("3", LoadedVersion());
        // The second request still says 1: a download that could not be written must not raise the
        // stored version, or the server would be told of a pack that is not on disk.
        Assert.Equal(["GET /content/pt-BR/get?version=1", "GET /content/pt-BR/get?version=1"], game.Calls);
    }

    [Fact]
    public void A_locale_without_a_pack_gets_its_fallbacks_and_with_no_pack_at_all_nothing_is_installed()
    {
        using var game = new StubbedGame(_data.Path, _assets.Path);
        game.Await(new GameContent().SetupContent("pt-PT"));
        // The version is stored under the requested locale, although the pack came from a
        // fallback.
        Assert.Equal("1", StoredSettings.GetString("pt-PT-CONTENTVERSION"));

        Directory.Delete(Path.Combine(_assets.Path, "game-content"), recursive: true);
        // The missing pack stops the setup before the new user data is installed, so the coins
        // stay at 0 and not 5.
        Assert.Throws<FileNotFoundException>(() => game.Await(GameDataController.InitializeUserGameData(new() { coins = 5 })));
        Assert.Equal(0, GameDataController.UserGameData.coins);
    }

    [Theory]
    [InlineData("pt-BR")]
    [InlineData("en-US")]
    public void Every_member_of_a_shipped_pack_is_read(string locale)
    {
        // Built without folders of its own, so it reads the packs that ship with the game and not
        // the small ones from the constructor.
        using var game = new StubbedGame();
        var content = new GameContent();
        game.Await(content.SetupContent(locale));
        var texts = content.StoryTutorialTextsPack;
        // Indexing the first step fails as well if a list was read as empty, so a renamed JSON
        // member shows up here.
        Assert.All(["Initial", "Final", "NavigationTutorial", "GachaTutorial", "region_intro_1"],
            id => Assert.NotEmpty(texts.GetStoryTextContent(id).StorytellingSteps[0].Text));
        Assert.NotEmpty(texts.GetTutorialTextContent("Vazamento").Screens[0].Description);
        Assert.NotEmpty(content.LibraryContent.Cards[0].Description);
        Assert.NotEmpty(content.Achievements[0].AchievementName);
        Assert.NotEmpty(content.GachaData.GetUniqueAwardById(content.GachaData.GachaEntries[0].AwardId).Title);
        Assert.Equal("7Erros", content.MapContent.LevelCollection.GetLevelBySectorAndOrdering("1", 1).MiniGameType);
    }

    /// <summary>A number stands for the pack of that version, with it as the gacha price; other texts for themselves.</summary>
    private static string PackText(string text) => int.TryParse(text, out var price)
        ? Json.Write(SmallMap.Pack(text) with { GachaData = new() { PurchaseEntryCost = price } })
        : text;

    /// <summary>
    /// Reads the price out of the loaded pack, independent of the stored version, so that the two
    /// can be checked against each other.
    /// </summary>
    private static string LoadedVersion() => GameDataController.GameContent.GachaData.PurchaseEntryCost.ToString();
}
