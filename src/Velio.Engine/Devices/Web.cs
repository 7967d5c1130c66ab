using System.Text;

namespace Velio.Engine;

/// <summary>One HTTP request. Headers go out exactly as given.</summary>
public sealed record WebRequest(
    string Method, string Url, IReadOnlyDictionary<string, string>? Headers = null, byte[]? Body = null);

/// <summary>The answer to a request; status 0 means that no answer came.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error = null)
{
    public bool IsConnectionError => Status == 0;
    public bool IsProtocolError => Status >= 400;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebResponse ConnectionError(string error) => new(0, [], error);
}

/// <summary>The network, as the game sees it. Sending never throws.</summary>
public interface IWebTransport
{
    Task<WebResponse> Send(WebRequest request);
}

/// <summary>Sends requests through the host's transport.</summary>
public static class Web
{
    public static Task<WebResponse> Send(WebRequest request) => GameHost.Require<IWebTransport>().Send(request);
}
