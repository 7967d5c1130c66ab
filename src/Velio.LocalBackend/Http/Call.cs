using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http;

namespace Velio.LocalBackend.Http;

/// <summary>One request with its whole body read, as an endpoint sees it.</summary>
internal sealed class Call(HttpRequest request, string body)
{
    private const int MaxBodyBytes = 256 * 1024;

    public string Token => request.Headers.Authorization.ToString();

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        using var received = new MemoryStream();
        var chunk = new byte[4096];
        while (await ReadChunkAsync(request, chunk) is > 0 and var count)
        {
            // Checked here and not by the web server, which would hang up on a client that is still sending.
            if (received.Length + count > MaxBodyBytes)
                throw Refusal.TooLarge();
            received.Write(chunk, 0, count);
        }

        var bytes = received.ToArray();
        return Utf8.IsValid(bytes) ? new Call(request, Encoding.UTF8.GetString(bytes)) : throw Refusal.Invalid("body");
    }

    public string Route(string name) => request.RouteValues[name] as string ?? "";

    public string Query(string name) => request.Query[name].ToString();

    public T Body<T>()
    {
        try
        {
            return Json.Read<T>(body);
        }
        catch (JsonException)
        {
            throw Refusal.Invalid("body");
        }
    }

    /// <summary>The body as it was sent, which must be one JSON object.</summary>
    public string ObjectText() => Body<JsonElement>().ValueKind == JsonValueKind.Object ? body : throw Refusal.Invalid("body");

    private static async Task<int> ReadChunkAsync(HttpRequest request, byte[] chunk)
    {
        try
        {
            return await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted);
        }
        catch (IOException cause)
        {
            // However a body fails to arrive, by broken framing or a dropped line, the fault is the sender's.
            throw cause is BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge }
                ? Refusal.TooLarge()
                : Refusal.Invalid("request");
        }
    }
}
