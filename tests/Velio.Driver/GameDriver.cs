using Velio.Alert;
using Velio.LocalBackend;
using Velio.Localization;
using Velio.Navigation;
using Velio.Scenes;

namespace Velio.Driver;

/// <summary>The whole game with its local back-end, booted without a window and played as a person would play it.</summary>
public sealed partial class GameDriver : HeadlessHost
{
    /// <summary>Longer than any screen takes to slide or fade.</summary>
    private const float SettleSeconds = 0.6f;

    private readonly LocalServer _server;

    /// <param name="locale">The language that is already chosen; null is a first start, or keeps the data folder's.</param>
    /// <param name="dataFolder">A folder that outlives this game, for a restart.</param>
    /// <param name="seed">The same seed and steps give the same game.</param>
    /// <param name="assetFolder">By default the shipped assets.</param>
    public GameDriver(string? locale = "en-US", string? dataFolder = null, int seed = 1, string? assetFolder = null)
        : base(dataFolder, seed, assetFolder)
    {
        var options = new LocalServerOptions
        {
            DataFolder = DataFolder,
            AssetFolder = Host.Options.AssetFolder,
            SharedPassPhrase = PassPhraseFile.LoadOrCreate(DataFolder),
            Clock = WallClock,
        };
        _server = Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
        Host.Provide(new DeploymentSettings { SharedPassPhrase = options.SharedPassPhrase }.UseLocalBackend(Backend.ToString()));
        if (locale is not null)
            StoredSettings.Set(LocalizationHelper.CURRENT_LANGUAGE_SETTINGS_KEY, locale);
        Boot.Start();
        Router = NavigationController.Find();
    }

    public Uri Backend => _server.Address;
    public NavigationController Router { get; }

    /// <summary>The route name of the current screen.</summary>
    public string Screen => Router.CurrentScreen?.ScreenName ?? "";

    public bool IsLoading => Router.ForegroundTransition.Node.IsActive;
    public bool HasAlert => Stage.Find<AlertController>() is { IsAvailable: false };

    /// <summary>The log's complaints about texts, pictures, sounds and voice clips that do not exist.</summary>
    public IEnumerable<string> MissingThings => LogLines
        .Where(line => line.Level != LogLevel.Info && (line.Message.Contains("not found") || line.Message.StartsWith("Missing ")))
        .Select(line => line.Message).Distinct();

    /// <summary>The text of a localization key in the game's language.</summary>
    public static string Localized(string key) => LocalizationManager.GetValueByKey(key);

    /// <summary>Plays until that screen is current and has come to rest.</summary>
    public void UntilScreen(string route, float within = 30)
    {
        Until(() => Screen == route && !IsLoading, within, $"on \"{route}\"");
        Settle();
    }

    public void Settle() => Wait(SettleSeconds);

    /// <summary>Waits for an alert with buttons, and gives its title and text.</summary>
    public (string Title, string Description) UntilAlert(float within = 30)
    {
        Until(() => CanClick("AlertButton"), within, "an alert with a button");
        Settle();
        var alert = Find("AlertComponent").Get<AlertComponent>();
        return (alert.Title.Value, alert.Description.Value);
    }

    /// <summary>Clicks the alert's button with that key's text: by default its last, the way forward.</summary>
    public void AnswerAlert(string? labelKey = null)
    {
        UntilAlert();
        var label = labelKey is null ? null : Localized(labelKey);
        Click(All("AlertButton").LastOrDefault(button => label is null || button.Find<Text>("Label").Value == label)
            ?? throw new DriverException($"The alert has no button \"{label}\"."));
        Settle();
    }

    public override void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        base.Dispose();
    }
}
