/*
 * Sends telemetry for registration, sign-in, decisions and a session's sign of life. Each public
 * method picks a path, builds its request and hands it to the one private Post, which awaits the
 * answer, informs the caller and logs the outcome.
 */
using Velio.Debugging;
using Velio.Network;

namespace Game.Log;

/// <summary>The telemetry paths of the session and the account.</summary>
public static class LogEndpoint
{
    public const string LOGGING_REGISTER = "/log/register";
    public const string LOGGING_LOGIN = "/log/login";
    public const string LOGGING_SET_SESSION = "/log/session";
    public const string LOGGING_DECISION = "/log/decision";

    public static string LOGGING_SET_SESSION_ALIVE(string sessionId) => $"{LOGGING_SET_SESSION}/{UrlPath.Segment(sessionId)}";
}

/// <summary>Posts the telemetry of the session and the account. A lost post is not repeated.</summary>
public static class LoggingControl
{
    public static Task LogSessionAlive(string uniqueId, Action<APIResponse>? callback) =>
        Post("Session Alive", APIRequest.Authorized(APIType.Logging, LogEndpoint.LOGGING_SET_SESSION_ALIVE(uniqueId)), callback);

    /// <summary>
    /// Goes out as an anonymous request, as the sign-in does, so the account is told only by the
    /// email in the record.
    /// </summary>
    public static Task LogRegister(string userEmail) => Post("Register",
        APIRequest.Anonymous(APIType.Logging, LogEndpoint.LOGGING_REGISTER, new LogRegisterDataModel(userEmail)));

    public static Task LogLogin(string userEmail) =>
        Post("Login", APIRequest.Anonymous(APIType.Logging, LogEndpoint.LOGGING_LOGIN, new LogLoginDataModel(userEmail)));

    /// <summary>
    /// The identity comes from the current authentication state and replaces whatever email or
    /// session the caller had set; the caller's own record stays unchanged.
    /// </summary>
    public static Task LogDecision(LogDecisionDataModel dataModel)
    {
        var session = APIController.AuthenticationState;
        var signed = dataModel with { userEmail = session.UserIdentification, sessionId = session.GetSession() };
        return Post("Decision", APIRequest.Authorized(APIType.Logging, LogEndpoint.LOGGING_DECISION, signed));
    }

    /// <summary>
    /// The callback runs before the log line, so an exception thrown in it skips the log and fails
    /// the returned task. Responses with an error code are logged the same way as good ones.
    /// </summary>
    private static async Task Post(string what, APIRequest request, Action<APIResponse>? callback = null)
    {
        var response = await APIController.Post(request);
        callback?.Invoke(response);
        DebugController.Log(DebugType.Logging, $"Log {what} - {response}", LogType.Normal);
    }
}
