using System.Text;

namespace Velio.Driver;

/// <summary>The loopback network with a tap on it: every request is recorded and may be answered in the server's place.</summary>
public sealed class TappedNetwork : IWebTransport, IDisposable
{
    private readonly HttpTransport _wire = new();

    public List<WebRequest> Requests { get; } = [];

    /// <summary>Sees each request first; null lets it through. A task that never completes is a stalled request.</summary>
    public Func<WebRequest, Task<WebResponse>?>? Intercept { get; set; }

    public static async Task<WebResponse> Answer(int status, string body = "")
    {
        await Task.Yield();
        return new WebResponse(status, Encoding.UTF8.GetBytes(body));
    }

    /// <summary>The bodies of the requests sent so far whose address contains the text.</summary>
    public List<string> BodiesSentTo(string part) =>
        [.. Requests.Where(request => request.Url.Contains(part)).Select(request => Encoding.UTF8.GetString(request.Body ?? []))];

    /// <summary>Answers every request whose address contains the text; status 0 is a dropped connection.</summary>
    public void Stub(string part, int status, string body = "")
    {
        var earlier = Intercept;
        Intercept = request => request.Url.Contains(part) ? Answer(status, body) : earlier?.Invoke(request);
    }

    public Task<WebResponse> Send(WebRequest request)
    {
        Requests.Add(request);
        return Intercept?.Invoke(request) ?? Forward(request);
    }

    /// <summary>Sends a request for real, provided that it stays on this machine.</summary>
    public Task<WebResponse> Forward(WebRequest request) =>
        Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.IsLoopback ? _wire.Send(request) : Answer(0);

    public void Dispose() => _wire.Dispose();
}
