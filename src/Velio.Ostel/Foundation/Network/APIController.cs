using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Velio.Authentication;
using Velio.Debugging;

namespace Velio.Network;

/// <summary>The one client of the back-end. Every request ends with an <see cref="APIResponse"/>, never an exception.</summary>
public static class APIController
{
    private const int Unauthorized = 401;
    private const int GatewayTimeout = 504;

    private static readonly APIResponse NoNetwork = new("NoNetwork", "Ocorreram erros com a rede ao realizar o request", null, 0);
    private static readonly APIResponse ParseError =
        new("ParseError", "Ocorreram erros ao processar o request do servidor", null, 0);

    /// <summary>Raised for every try, with the request's identifier and its method and path.</summary>
    public static event Action<string, string>? OnRequestSend
    {
        add => Current.RequestSent += value;
        remove => Current.RequestSent -= value;
    }

    public static event Action<APIRequest>? OnTokenExpired
    {
        add => Current.TokenExpired += value;
        remove => Current.TokenExpired -= value;
    }

    public static APIConfig APIConfig => Current.Config ??= APIConfig.Load();
    public static AuthenticationState AuthenticationState => Current.Session;

    private static Client Current => GameHost.State<Client>();

    public static void Initialize() => (Current.Config, Current.Session) = (APIConfig.Load(), new AuthenticationState());

    public static Task<APIResponse> Post(APIRequest request) => Send("POST", request);

    public static Task<APIResponse> Patch(APIRequest request) => Send("PATCH", request);

    public static Task<APIResponse> Get(APIRequest request) => Send("GET", request);

    public static Task DelayAsync(float seconds) => seconds > 0 ? Clock.Delay(seconds) : Task.CompletedTask;

    private static Task<APIResponse> Send(string method, APIRequest request)
    {
        request.Method = method;
        return RequestMaker(request);
    }

    private static async Task<APIResponse> RequestMaker(APIRequest request)
    {
        Trace($"Url: {request.Method} - {ShownPath(request)}");
        if (!CarriesCredentials(request))
            Trace($"Body: {request.Body}");
        var identifier = RuntimeHelpers.GetHashCode(request).ToString(CultureInfo.InvariantCulture);
        Current.RequestSent?.Invoke(identifier, $"{request.Method} - {request.PathUrl}");

        var url = APIConfig.GetUrl(request.APIToUse) + request.PathUrl;
        // No retry can mend a bad address, and trying would use up the attempts that all requests share.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return NoNetwork;

        Dictionary<string, string> headers = new() { ["Content-Type"] = "application/json" };
        if (request.AuthenticationToken is { } token)
            headers["Authorization"] = token;
        var body = string.IsNullOrEmpty(request.Body) ? null : Encoding.UTF8.GetBytes(request.Body);
        if (body is not null && !CarriesCredentials(request))
            APIConfig.LastRequest = request.Body;
        var operation = new WebOperation(new WebRequest(request.Method!, url, headers, body));
        await operation;
        return await NetworkHandler(operation.Response!, request);
    }

    private static async Task<APIResponse> NetworkHandler(WebResponse response, APIRequest request)
    {
        var text = response.Text;
        Trace($"Path: {ShownPath(request)}");
        if (!CarriesCredentials(request))
            Trace($"Download Handler Text: {text}");
        Trace($"Response Code: {response.Status}");

        if (response.IsConnectionError || response.Status == GatewayTimeout)
            return await NetworkErrorHandler(request);
        if (response.Status == Unauthorized)
            Current.TokenExpired?.Invoke(request);
        return ResponseHandler(response.Status, text);
    }

    /// <summary>All requests share the counter, and only giving up resets it: a success does not.</summary>
    private static async Task<APIResponse> NetworkErrorHandler(APIRequest request)
    {
        var (attempt, limit) = (Current.AttemptToConectNetwork, APIConfig.MaxAttemptsToConnect);
        Trace($"Tentativa de conexão {attempt} falhou, tentando até a atentativa {limit}");
        if (await RequestWithCooldown(attempt, attempt, limit))
        {
            Current.AttemptToConectNetwork = 0;
            return NoNetwork;
        }
        Current.AttemptToConectNetwork++;
        request.BeforeResend?.Invoke(request);
        return await RequestMaker(request);
    }

    /// <summary>Waits out the back-off, and answers whether to give up.</summary>
    private static async Task<bool> RequestWithCooldown(float collDownSeconds, int currentAttempt, int maxAttemptsToConnect)
    {
        await DelayAsync(collDownSeconds * currentAttempt);
        return currentAttempt > maxAttemptsToConnect;
    }

    private static APIResponse ResponseHandler(long statusCode, string text)
    {
        try
        {
            var response = Json.Read<APIResponse>(text);
            (response.UnprocessedHandlerText, response.StatusCode) = (text, statusCode);
            return response;
        }
        catch (JsonException exception)
        {
            DebugController.Log(DebugType.Networking, exception.Message, LogType.Error);
            return ParseError;
        }
    }

    private static bool CarriesCredentials(APIRequest request) => request.APIToUse == APIType.Authorization;

    /// <summary>The query of an outside service may hold its key.</summary>
    private static string ShownPath(APIRequest request) =>
        request.APIToUse == APIType.None ? request.PathUrl.Split('?')[0] : request.PathUrl;

    private static void Trace(string message) => DebugController.Log(DebugType.Networking, message, LogType.Normal);

    private sealed class Client
    {
        public APIConfig? Config { get; set; }
        public AuthenticationState Session { get; set; } = new();
        public int AttemptToConectNetwork { get; set; }
        public Action<string, string>? RequestSent { get; set; }
        public Action<APIRequest>? TokenExpired { get; set; }
    }
}
