using System.Text.Json.Serialization;

namespace Velio.Network;

/// <summary>One call to the back-end. A null token sends no "Authorization" header; an empty one sends it empty.</summary>
public sealed class APIRequest(APIType apiToUse, string pathUrl, string? body, string? authenticationToken)
{
    public APIType APIToUse { get; } = apiToUse;
    public string PathUrl { get; } = pathUrl;

    [JsonInclude]
    public string? Method { get; internal set; }

    public string? Body { get; internal set; } = body;
    public string? AuthenticationToken { get; internal set; } = authenticationToken;

    /// <summary>Runs before every resend, for a request whose body may have gone stale while it waited.</summary>
    internal Action<APIRequest>? BeforeResend { get; init; }

    /// <summary>A request of the signed-in user; <paramref name="record"/> becomes its JSON body.</summary>
    public static APIRequest Authorized(APIType type, string path, object? record = null) =>
        new(type, path, BodyOf(record), APIController.AuthenticationState.GetAuthToken());

    /// <summary>A request that needs no session; <paramref name="record"/> becomes its JSON body.</summary>
    public static APIRequest Anonymous(APIType type, string path, object? record = null) => new(type, path, BodyOf(record), "");

    public bool Compare(APIRequest other) =>
        (PathUrl, Method, Body, AuthenticationToken) == (other.PathUrl, other.Method, other.Body, other.AuthenticationToken);

    public override string ToString() =>
        TextLines.Of("API Request", $"API: {APIToUse}", $"Path URL: {PathUrl}", $"Method: {Method}", $"Body: {Body}");

    private static string BodyOf(object? record) => record is null ? "" : Json.Write(record);
}
