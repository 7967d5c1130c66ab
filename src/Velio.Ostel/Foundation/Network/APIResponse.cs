using System.Text.Json.Serialization;

namespace Velio.Network;

/// <summary>The back-end's answer envelope, with the status and the raw text that it came in.</summary>
public class APIResponse(string? name, string? message, string? data, long statusCode)
{
    [JsonConstructor]
    private APIResponse(string? name, string? message, string? data) : this(name, message, data, 0)
    {
    }

    /// <summary>For a failure, a code such as "NotAuthorizedException".</summary>
    [JsonPropertyName("name")]
    public string? Name { get; } = name;

    [JsonPropertyName("message")]
    public string? Message { get; } = message;

    /// <summary>The payload: JSON text that the caller reads into its own record.</summary>
    [JsonPropertyName("data")]
    public string? Data { get; } = data;

    public string? UnprocessedHandlerText { get; internal set; }
    public long StatusCode { get; internal set; } = statusCode;
    public bool hasErrorCode => StatusCode is 0 or > 299;

    public override string ToString() => TextLines.Of(
        "API Response", $"Name: {Name}", $"Message: {Message}", $"Data: {Data}",
        $"Unprocessed handler Text: {UnprocessedHandlerText}");
}

/// <summary>A failure that did not come from the back-end.</summary>
public sealed class APIError(string name, string message) : APIResponse(name, message, null, 0)
{
    public override string ToString() => $"[API] - Error - {Name}\nMessage: {Message}";
}
