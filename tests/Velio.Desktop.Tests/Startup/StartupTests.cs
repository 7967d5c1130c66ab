/*
 * Checks the pieces that the game relies on around its start: options, configuration, assets, the
 * log, the local back end and the links it opens. Bad input has to surface as a StartupException,
 * and the tests look in its message for the text that tells which part was wrong. Configuration
 * tests go through Load, which writes the JSON to the temporary folder and hands over the
 * variables as a dictionary, so that the environment of the test process stays untouched.
 */
using Velio.Network;

namespace Velio.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The second value is what the message must contain: the option itself if it is unknown or
    /// lacks a value, otherwise the rejected value or the choices. An option that follows, as in
    /// "--config --fullscreen", does not count as a value.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--config --fullscreen", "--config needs a value")]
    [InlineData("--size 800", "\"800\"")]
    [InlineData("--size 0x0", "\"0x0\"")]
    [InlineData("--size 99999x720", "\"99999x720\"")]
    [InlineData("--renderer vulkan", "gpu or cpu")]
    public void A_bad_option_is_named(string arguments, string named)
    {
        var problem = Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' ')));

        Assert.Contains(named, problem.Message);
        Assert.Equal(ExitCode.BadUsage, problem.ExitCode);
    }

    [Fact]
    public void Variables_override_the_file_and_enumerations_go_by_name_or_number()
    {
        // The prefix VELIO_ marks a variable as the game's and a double underscore steps into a
        // section, so the first variable replaces "from-file". The second has no prefix and must
        // leave "phrase" alone.
        var settings = Load("""
            { "APIConfig": { "ProjectStage": "Prod", "ProjectId": "from-file",
                             "UrlList": [ { "Type": "Game", "Stage": 3, "Url": "https://example.org" } ] },
              "SharedPassPhrase": "phrase", "Geolocation": { } }
            """, new() { ["VELIO_APIConfig__ProjectId"] = "from-variable", ["SharedPassPhrase"] = "not ours" });

        Assert.Equal(StrictAPIStage.Prod, settings.APIConfig.ProjectStage);
        Assert.Equal("from-variable", settings.APIConfig.ProjectId);
        // The file gives the stage as the number 3, which has to arrive as APIStage.All.
        Assert.Equal([new ApiUrl { Type = APIType.Game, Stage = APIStage.All, Url = "https://example.org" }],
            settings.APIConfig.UrlList);
        Assert.Equal("phrase", settings.SharedPassPhrase);
        Assert.NotNull(settings.Geolocation);
    }

    /// <summary>
    /// The second value is the path of the rejected setting, with list entries by index. A missing
    /// Type or Url is reported for the entry, "UrlList:0", and a Url without a scheme for the
    /// field, "UrlList:0:Url". Numbers are accepted for enumerations only if they are defined, so 7
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "config.json")]
    [InlineData("[]", "config.json")]
    [InlineData("""{ "APIConfig": { "ProjectStage": "Live" } }""", "ProjectStage")]
    [InlineData("""{ "APIConfig": { "ProjectStage": 7 } }""", "ProjectStage")]
    [InlineData("""{ "APIConfig": { "MaxAttemptsToConnect": "many" } }""", "MaxAttemptsToConnect")]
    [InlineData("""{ "APIConfig": { "UrlList": "https://example.org" } }""", "UrlList")]
    [InlineData("""{ "APIConfig": { "UrlList": [ { "Type": "Gaem", "Url": "https://example.org" } ] } }""", "UrlList:0")]
    [InlineData("""{ "APIConfig": { "UrlList": [ { "Type": "Game", "Url": "example.org" } ] } }""", "UrlList:0:Url")]
    [InlineData("""{ "APIConfig": { "UrlList": [ { "Type": "Game", "Stage": "All" } ] } }""", "UrlList:0")]
    [InlineData("""{ "APIConfig": "https://example.org" }""", "APIConfig")]
    [InlineData("""{ "SharedPassPhrase": { "phrase": "p" } }""", "SharedPassPhrase")]
    [InlineData("""{ "APIConfig": { "UrlList": [ { "Stage": "All", "Url": "https://example.org" } ] } }""", "UrlList:0")]
    [InlineData("""{ "APIConfig": [ "https://example.org" ] }""", "APIConfig")]
    [InlineData("""{ "APIConfig": { "UrlList": { "main": { "Type": "Game", "Url": "https://example.org" } } } }""", "UrlList")]
    public void A_bad_configuration_is_refused_and_never_falls_back_on_the_local_back_end(string json, string named) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => Load(json, [])).Message);

    [Fact]
    public void Missing_assets_are_named()
    {
        // The folder is still empty here, so the message can only name the folder. Once one asset
        // is written below, the search gets further and must name the next missing file.
        Assert.Contains(_folder.Path, Assert.Throws<StartupException>(() => Folders.FindAssets(_folder.Path)).Message);

        _folder.Write("assets/LocalizationConfig.json", "{}");
        Assert.Contains("AvatarData.json", Assert.Throws<StartupException>(() => Folders.FindAssets(_folder.Path)).Message);
    }

    [Fact]
    public void The_log_is_bounded_and_only_new_errors_reach_the_console()
    {
        // The fixed line ending keeps the expected console text the same on each platform.
        var console = new StringWriter { NewLine = "\n" };
        var log = new LogFile(_folder.Path, console);

        // Five million characters of warnings go in, and none may show on the console. The files
        // left in the folder may together hold at most twice MaxBytes.
        for (var line = 0; line < 1000; line++)
            log.Write(LogLevel.Warning, new string('x', 5000));
        log.Write(LogLevel.Error, "It broke.");
        // The same error a second time must not be printed again, which is why the console is
        // expected to hold a single line.
        log.Write(LogLevel.Error, "It broke.");

        Assert.Equal("It broke.\n", console.ToString());
        Assert.EndsWith("Error: It broke.\n", File.ReadAllText(Path.Combine(_folder.Path, LogFile.FileName)));
        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.MaxBytes);
    }

    [Fact]
    public async Task A_request_sent_while_the_local_back_end_is_starting_is_answered()
    {
        var settings = new DeploymentSettings();
        var host = new HostOptions { AssetFolder = Repository.Assets, DataFolder = _folder.Path, Log = (_, _) => { } };
        // Without a proxy the request goes straight to the local address, whatever the machine is
        // set up to use.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var backend = new EmbeddedBackend(settings, host);

        // The request goes out as soon as the constructor returns, with no wait for readiness. The
        // address is asked of the same settings object that the back end was given, so it must be
        // read after that construction.
        Assert.Contains("<html", await client.GetStringAsync(settings.TermsUrlFor("en-US")));
        Assert.NotEmpty(settings.SharedPassPhrase);
    }

    /// <summary>
    /// Null means that the link is refused. Accepted links come back escaped, so a space turns into
    /// %20, while file addresses, plain paths and text that looks like an option are turned down.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org", "mailto:help@example.org")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_links_are_opened(string url, string? opened) =>
        Assert.Equal(opened, DesktopPlatform.SafeLink(url));

    private DeploymentSettings Load(string json, Dictionary<string, string> variables)
    {
        _folder.Write("config.json", json);
        return DeploymentConfig.Load(Path.Combine(_folder.Path, "config.json"), variables);
    }
}
