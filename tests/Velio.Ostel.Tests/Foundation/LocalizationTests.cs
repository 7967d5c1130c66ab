/*
 * Tests how texts are chosen, cached and updated per language. Each test works on two temporary
 * folders: one stands for the assets built into the game, the other for the data it writes, such
 * as downloaded locales and their versions. Setup drives a full load and returns when its callback
 * has run, after which Greeting shows which source won. "Olá" and "Hello" come from the built-in
 * files, while "Oi" can come only from a download or the cache.
 */
using Velio.Localization;

namespace Velio.Ostel.Tests.Foundation;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so no files carry over from
    /// one to the next.
    /// </summary>
    private readonly TempFolder _assets = new();
    private readonly TempFolder _data = new();

    /// <summary>
    /// The built-in version of pt-BR is 3, the number that the download tests count from; en-US has
    /// none. The version's trailing line end has to be tolerated, and notes.txt must not be listed
    /// as a locale.
    /// </summary>
    public LocalizationTests()
    {
        _assets.Write("LocalizationConfig.json", """{"JsonsResourcesPath":"locales"}""");
        _assets.Write("VelioBase/DebugConfig.json", """{"IsVerbose":[]}""");
        _assets.Write("locales/pt-BR.json", LocaleFile("pt-BR", "Olá"));
        _assets.Write("locales/en-US.json", LocaleFile("en-US", "Hello"));
        _assets.Write("locales/notes.txt", "not a locale");
        _assets.Write("localesVersion/pt-BR.txt", "3\n");
    }

    private static string Greeting => LocalizationManager.GetValueByKey("hello");

    public void Dispose()
    {
        _assets.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// The list is read once and kept, so a file added later stays unseen until a Load call drops
    /// the kept list.
    /// </summary>
    [Fact]
    public void Loading_a_configuration_has_the_list_of_all_of_them_read_again()
    {
        using var game = new HeadlessHost(_data.Path, assetFolder: _assets.Path);
        Assert.Single(LocalizationConfig.All);
        _assets.Write("ExtraLocalizationConfig.json", """{"JsonsResourcesPath":"more"}""");
        Assert.Single(LocalizationConfig.All);
        LocalizationConfig.Load("LocalizationConfig");
        Assert.Equal(["ExtraLocalizationConfig", "LocalizationConfig"], LocalizationConfig.All.Select(config => config.Name).Order());
    }

    /// <summary>
    /// Only two locale files exist here, so pt-PT and fr-FR both end at pt-BR. The lookup itself
    /// loads the file, without any request.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Hello")]
    [InlineData("pt-PT", "Olá")]
    [InlineData("fr-FR", "Olá")]
    public void Before_any_preload_the_devices_culture_picks_a_built_in_file(string culture, string greeting)
    {
        using var game = Start();
        game.Platform.CultureName = culture;
        Assert.Equal(greeting, Greeting);
        Assert.Equal(["en-US", "pt-BR"], LocalizationHelper.GetLocalesNames());
        Assert.Empty(game.Calls);
    }

    /// <summary>The shipped rules: each language's own file, a rule for each, and the default for a language with none.</summary>
    [Theory]
    [InlineData("pt-BR", "pt-BR", "Entrar")]
    [InlineData("pt-PT", "pt-BR", "Entrar")]
    [InlineData("en-US", "en-US", "Sign in")]
    [InlineData("en-GB", "en-US", "Sign in")]
    [InlineData("fr-FR", "pt-BR", "Entrar")]
    public void The_shipped_configuration_gives_each_culture_its_language(string culture, string resolved, string signIn)
    {
        // No asset folder is passed, so the shipped locales are used and not the ones written by
        // the constructor.
        using var game = new StubbedGame(_data.Path);
        game.Platform.CultureName = culture;

        Assert.Equal(signIn, LocalizationManager.GetValueByKey("login_screen_sign_in"));
        Assert.Equal(resolved, LocalizationManager.GetLocalizationData(LocalizationHelper.COMMON_LOCALE_PATH)!.CurrentLocaleName);
    }

    /// <summary>
    /// A missing key leaves the label as it was, because the setter is not called, whereas
    /// GetValueByKey returns "Key Not Found". GetValueByKey does not fill placeholders even when
    /// the key carries arguments, and Format without arguments returns the raw text. Keys are
    /// case-sensitive: "Stars" is not "stars".
    /// </summary>
    [Fact]
    public void Placeholders_are_filled_and_a_text_that_cannot_be_shows_as_it_is()
    {
        using var game = Start();
        var shown = "before";
        LocalizationManager.SetTextToLocaleKeyValue(text => shown = text, LocaleKey.Of("missing"));
        Assert.Equal("before", shown);
        LocalizationManager.SetTextToLocaleKeyValue(text => shown = text, LocaleKey.Of("stars", 5));
        Assert.Equal("5 stars", shown);
        Assert.Equal("{0} stars", LocalizationManager.GetValueByKey(LocaleKey.Of("stars", 5)));
        Assert.Equal("{0} stars", LocalizationManager.Format("stars"));
        Assert.Equal("Key Not Found", LocalizationManager.GetValueByKey("Stars"));
        Assert.True(game.HasLogged("Key Stars not found in localization!"));
    }

    /// <summary>
    /// With 3 installed, an answer of 3 downloads nothing and 4 downloads once. If that download is
    /// refused or unreadable, the old text and version 3 both stay, so a later start can try again.
    /// A version that is no number is stored as -1 and still leads to a download.
    /// </summary>
    [Theory]
    [InlineData("3", "good", "Olá", 3, 0)]
    [InlineData("4", "good", "Oi", 4, 1)]
    [InlineData("4", "refused", "Olá", 3, 1)]
    [InlineData("4", "{}", "Olá", 3, 1)]
    [InlineData("4", "<html>", "Olá", 3, 1)]
    [InlineData("soon", "good", "Oi", -1, 1)]
    public void The_version_advances_only_with_a_readable_download(
        string latest, string download, string greeting, int installed, int downloads)
    {
        using var game = Start();
        game.Answer("/locales/pt-BR/version", latest);
        game.Answer("/get", download == "good" ? LocaleFile("pt-BR", "Oi") : download);
        // Set after the answer above, so that the request fails instead of delivering the word
        // "refused" as a body.
        if (download == "refused")
            game.Refuse("/get");
        Setup(game, "pt-BR");
        Assert.Equal((greeting, installed), (Greeting, StoredSettings.GetInt("locale_version_pt-BR")));
        // The data folder ends up with the texts in use even when nothing was downloaded, as the
        // built-in file is then copied there.
        Assert.Equal(LocaleFile("pt-BR", greeting), game.ReadFile("locales/pt-BR.json"));
        Assert.Equal(downloads, game.Calls.Count(call => call == "GET /locales/pt-BR/get?localeFileName=LocalizationConfig"));
    }

    /// <summary>
    /// With no server to ask, the cached "Oi" wins over the built-in "Olá". A cache cut off in the
    /// middle of its JSON is passed over, and the language is still pt-BR.
    /// </summary>
    [Theory]
    [InlineData(false, "Oi")]
    [InlineData(true, "Olá")]
    public void Without_a_back_end_the_cache_serves_unless_it_is_damaged(bool isDamaged, string greeting)
    {
        _data.Write("locales/pt-BR.json", isDamaged ? "{\"Name\":" : LocaleFile("pt-BR", "Oi"));
        using var game = new HeadlessHost(_data.Path, assetFolder: _assets.Path);
        Setup(game, "pt-BR");
        Assert.Equal((greeting, "pt-BR"), (Greeting, LocalizationHelper.CurrentLanguage));
    }

    /// <summary>
    /// The built-in version is also 3, yet the texts are downloaded, so the unreadable cached
    /// version is not replaced by the built-in number. The file is then rewritten with 3.
    /// </summary>
    [Fact]
    public void A_damaged_version_file_counts_as_no_version()
    {
        _data.Write("locales/pt-BR/localesVersion.txt", "abc");
        using var game = Start();
        game.Answer("/locales/pt-BR/version", "3");
        game.Answer("/get", LocaleFile("pt-BR", "Oi"));
        Setup(game, "pt-BR");
        Assert.Equal(("Oi", 3, "3"),
            (Greeting, StoredSettings.GetInt("locale_version_pt-BR"), game.ReadFile("locales/pt-BR/localesVersion.txt")));
    }

    /// <summary>
    /// Both sides say version 4, so comparing the numbers alone would never repair the texts. The
    /// first setup falls back to the built-in file, and the second one downloads.
    /// </summary>
    [Fact]
    public void Downloaded_texts_that_were_damaged_since_are_downloaded_again()
    {
        _data.Write("settings.json", """{"locale_version_pt-BR":4}""");
        _data.Write("locales/pt-BR.json", "{");
        using var game = Start();
        game.Answer("/locales/pt-BR/version", "4");
        game.Answer("/get", LocaleFile("pt-BR", "Oi"));
        Setup(game, "pt-BR");
        Assert.Equal("Olá", Greeting);
        Setup(game, "pt-BR");
        Assert.Equal("Oi", Greeting);
    }

    /// <summary>
    /// A direct lookup must return something at once, so it gives the old text. A label's setter is
    /// held back until the load ends, which spares it from showing "Olá" first.
    /// </summary>
    [Fact]
    public void During_a_download_lookups_give_the_previous_text_and_labels_wait()
    {
        using var game = Start();
        Assert.Equal("Olá", Greeting);
        game.Answer("/version", "4");
        var finish = game.Stall("/get");
        LocalizationHelper.SetupLocalesForLang("pt-BR", null);
        game.Wait(1);
        List<string> shown = [];
        LocalizationManager.SetTextToLocaleKeyValue(shown.Add, LocaleKey.Of("hello"));
        Assert.Equal(("Olá", 0), (Greeting, shown.Count));

        finish(200, LocaleFile("pt-BR", "Oi"));
        game.Step();
        Setup(game, "en-US");
        // The setter ran once, with the new text; the later change to en-US does not call it
        // again.
        Assert.Equal(["Oi"], shown);
    }

    /// <summary>
    /// The pt-BR download is still open when en-US is set up. Its answer arrives last, and must not
    /// replace the texts now in use.
    /// </summary>
    [Fact]
    public void A_late_download_does_not_bring_back_the_language_that_was_left()
    {
        using var game = Start();
        var finish = game.Stall("/pt-BR/get");
        LocalizationHelper.SetupLocalesForLang("pt-BR", null);
        game.Wait(1);
        Setup(game, "en-US");
        finish(200, LocaleFile("pt-BR", "Oi"));
        game.Wait(1);
        Assert.Equal("Hello", Greeting);
    }

    /// <summary>
    /// "hello" appears twice and the tests expect the first value, so the first of two equal keys
    /// wins. Both the input files and the expected cache are made here, which allows comparing them
    /// as whole texts.
    /// </summary>
    private static string LocaleFile(string name, string greeting) => Json.Write(new Locale
    {
        Name = name,
        Fields = [new("hello", greeting), new("hello", "a duplicate"), new("stars", "{0} stars")],
    });

    private static void Setup(HeadlessHost game, string locale)
    {
        var isLoaded = false;
        LocalizationHelper.SetupLocalesForLang(locale, () => isLoaded = true);
        game.Until(() => isLoaded);
    }

    private StubbedGame Start() => new(_data.Path, _assets.Path);
}
