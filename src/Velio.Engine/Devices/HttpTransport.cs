/*
 * Sends each request through one shared HttpClient, which the first request creates. Send offloads
 * Exchange, which builds the message, awaits the answer and turns it, or a listed exception, into
 * a WebResponse. An HTTP error keeps its status and body beside an error text, while a failed
 * exchange has status 0.
 */
using System.Net;

namespace Velio.Engine;

/// <summary>The real network. Requests run off the main thread and have no time-out.</summary>
public sealed class HttpTransport : IWebTransport, IDisposable
{
    /// <summary>
    /// 64 MiB; a longer body makes the client throw HttpRequestException, so the caller gets a
    /// connection error instead of a cut-off answer.
    /// </summary>
    private const int MaxAnswerBytes = 64 << 20;

    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(NewHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    });

    public Task<WebResponse> Send(WebRequest request) => GameHost.Current.MainThread.Offload(() => Exchange(request));

    public void Dispose()
    {
        // Asking for Value unconditionally would create a client only to dispose of it.
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static SocketsHttpHandler NewHandler() =>
        new() { UseCookies = false, Proxy = new OutsideProxy(HttpClient.DefaultProxy) };

    private async Task<WebResponse> Exchange(WebRequest request)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
            message.Content = request.Body is null ? null : new ByteArrayContent(request.Body);
            foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
            {
                // Values are added unvalidated below, so a line break is caught here and nothing
                // is sent.
                if (value.AsSpan().ContainsAny('\r', '\n'))
                    return WebResponse.ConnectionError($"The header {name} holds a line break.");
                // The request's header collection refuses content headers such as Content-Type.
                // Those go on the body, and a request without one gets an empty body to carry
                // them.
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
            using var answer = await _client.Value.SendAsync(message);
            var status = (int)answer.StatusCode;
            var error = status >= 400 ? $"HTTP {status} {answer.ReasonPhrase}" : null;
            return new WebResponse(status, await answer.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or FormatException)
        {
            return WebResponse.ConnectionError(exception.Message);
        }
    }

    /// <summary>The system's proxy, for all but this machine: a school's proxy cannot reach the local back-end.</summary>
    private sealed class OutsideProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
