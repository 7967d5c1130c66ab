using Velio.Network;

namespace Velio;

/// <summary>What differs from one installation to the next. The host provides it before the game starts.</summary>
public sealed class DeploymentSettings
{
    public static DeploymentSettings Current => GameHost.State<DeploymentSettings>();

    public APIConfigOverrides APIConfig { get; set; } = new();

    /// <summary>The password of every account at sign-in and registration. Never show or log it.</summary>
    public string SharedPassPhrase { get; set; } = "";

    /// <summary>The base address of the video storage, without a trailing "/".</summary>
    public string VideoBaseUrl { get; set; } = "";

    public GeolocationSettings Geolocation { get; set; } = new();

    /// <summary>The page of the terms of use; "{0}" stands for the locale.</summary>
    public string TermsUrl { get; set; } = "";

    /// <summary>The page of the privacy policy; "{0}" stands for the locale.</summary>
    public string PrivacyUrl { get; set; } = "";

    /// <summary>True while no back-end is named, which is when the host starts the local one.</summary>
    public bool NeedsLocalBackend => APIConfig.UrlList is not { Count: > 0 };

    public string TermsUrlFor(string locale) => TermsUrl.Replace("{0}", UrlPath.Segment(locale));

    public string PrivacyUrlFor(string locale) => PrivacyUrl.Replace("{0}", UrlPath.Segment(locale));

    /// <summary>Sends every request to a local back-end, which also serves the video and pages that are not set yet.</summary>
    public DeploymentSettings UseLocalBackend(string address)
    {
        var root = address.TrimEnd('/');
        APIType[] served = [APIType.Authorization, APIType.Game, APIType.Logging, APIType.Localization];
        APIConfig.UrlList = [.. served.Select(type => new ApiUrl { Type = type, Stage = APIStage.All, Url = root })];
        VideoBaseUrl = Or(VideoBaseUrl, "");
        TermsUrl = Or(TermsUrl, "/pages/{0}/terms");
        PrivacyUrl = Or(PrivacyUrl, "/pages/{0}/privacy");
        return this;

        string Or(string? configured, string localPath) => string.IsNullOrEmpty(configured) ? root + localPath : configured;
    }
}

/// <summary>The members of the shipped <see cref="Network.APIConfig"/> that a deployment replaces; null keeps one.</summary>
public sealed class APIConfigOverrides
{
    public List<ApiUrl>? UrlList { get; set; }
    public StrictAPIStage? ProjectStage { get; set; }
    public string? ProjectId { get; set; }
    public int? MaxAttemptsToConnect { get; set; }
}

/// <summary>The services that tell a city from an IP address. One without a base address is never asked.</summary>
public sealed class GeolocationSettings
{
    public string IpInfoUrl { get; set; } = "";
    public string IpInfoToken { get; set; } = "";
    public string BigDataCloudUrl { get; set; } = "";
    public string BigDataCloudKey { get; set; } = "";
    public string GeoApiUrl { get; set; } = "";
    public string GeoApiKey { get; set; } = "";
}
