using System.Text.Json.Serialization;
using Velio.Debugging;

namespace Velio.Network;

/// <summary>Which base address serves which type of request in which stage.</summary>
public sealed class APIConfig
{
    private const string Asset = "VelioBase/APIConfig.json";

    public List<ApiUrl> UrlList { get; set; } =
    [
        new() { Type = APIType.Authorization, Stage = APIStage.Dev },
        new() { Type = APIType.Authorization, Stage = APIStage.Homolog },
        new() { Type = APIType.Authorization, Stage = APIStage.Prod },
        new() { Type = APIType.Logging, Stage = APIStage.All },
        new() { Type = APIType.Localization, Stage = APIStage.All },
        new() { Type = APIType.Game, Stage = APIStage.Dev },
    ];

    public StrictAPIStage ProjectStage { get; set; }
    public string ProjectId { get; set; } = "";
    public int MaxAttemptsToConnect { get; set; } = 2;

    /// <summary>A session's expiry; -1 means never.</summary>
    public float ExpirationDataInMinutes { get; set; } = 2;

    /// <summary>The last body sent that carried no credential, for a look in the debugger.</summary>
    [JsonIgnore]
    public string? LastRequest { get; set; }

    /// <summary>The shipped configuration with the deployment's overrides laid over it.</summary>
    public static APIConfig Load()
    {
        var config = Json.ReadOrEmpty<APIConfig>(Assets.TryText(Asset));
        var overrides = DeploymentSettings.Current.APIConfig;
        config.UrlList = overrides.UrlList ?? config.UrlList;
        config.ProjectStage = overrides.ProjectStage ?? config.ProjectStage;
        config.ProjectId = overrides.ProjectId ?? config.ProjectId;
        config.MaxAttemptsToConnect = overrides.MaxAttemptsToConnect ?? config.MaxAttemptsToConnect;
        return config;
    }

    /// <summary>The address in the last row that serves the type in this stage, or the empty text.</summary>
    public string GetUrl(APIType apiType)
    {
        if (apiType == APIType.None || UrlList.Count == 0)
            return "";
        var stage = (APIStage)ProjectStage;
        var row = UrlList.FindLast(row => row.Type == apiType && (row.Stage == APIStage.All || row.Stage == stage));
        if (row?.Url is { Length: > 0 } url)
            return url;
        DebugController.Log(DebugType.API, $"Could not find a URL associated with the {apiType} and stage {ProjectStage}.",
            LogType.Error);
        return "";
    }

    public string GetProjectStage() => GetStage(ProjectStage);

    private static string GetStage(StrictAPIStage stage) => stage switch
    {
        StrictAPIStage.Dev => "dev",
        StrictAPIStage.Homolog => "homolog",
        StrictAPIStage.Prod => "prod",
        _ => throw new InvalidOperationException("Undefined project stage setting!"),
    };
}
