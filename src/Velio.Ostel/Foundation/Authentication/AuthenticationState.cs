using Game.Log;
using Velio.Network;

namespace Velio.Authentication;

/// <summary>The signed-in session as the client knows it, and the background work that it carries.</summary>
public sealed class AuthenticationState
{
    private const float MaxKeepAliveSeconds = 60;
    private const float KeepAliveShareOfLifetime = 0.25f;

    public bool ErrorOnAuth { get; private set; }

    /// <summary>The answer to the last sign-in, when that failed.</summary>
    public APIResponse? ApiResponse { get; private set; }

    public AuthData authData { get; private set; } = new();
    public SessionData sessionData { get; private set; } = new();

    /// <summary>The tokens' lifetime in seconds, as the sign-in gave it.</summary>
    public float ExpiresIn { get; private set; }

    /// <summary>The signed-in user's id, in lower case.</summary>
    public string UserIdentification { get; private set; } = "";

    public ControlSessionAlive? sessionControl { get; private set; }
    public TryRegisterUserLocation? userLocRegistration { get; private set; }

    /// <summary>Made at the first sign-in answer of the run, and kept across sign-ins.</summary>
    public ControlFailedLoggingRetry? FailedLoggingsRetryControl { get; private set; }

    /// <summary>Carries the session's routines through scene loads.</summary>
    private Component RoutineHost => field ??= Stage.Current.Keep(new Node("[Session]")).AddComponent(new SessionRoutines());

    /// <summary>Null before any sign-in, so that a request made then carries no "Authorization" header at all.</summary>
    public string? GetAuthToken() => authData.IdToken;

    public string GetRefreshToken() => authData.RefreshToken;

    public string GetSession() => sessionData.uniqueId;

    /// <summary>Takes a sign-in answer; a failed one clears the tokens.</summary>
    public void SetupNewState(LoginResult result, string? userIdentification)
    {
        (ErrorOnAuth, ApiResponse) = (result.errorOnAuth, result.ApiResponse);
        (authData, sessionData, ExpiresIn) = (result.authData, result.sessionData, result.authData.ExpiresIn);
        if (!ErrorOnAuth && sessionControl is null)
        {
            UserIdentification = (userIdentification ?? "").ToLowerInvariant().Trim();
            var keepAliveSeconds = Math.Min(MaxKeepAliveSeconds, ExpiresIn * KeepAliveShareOfLifetime);
            sessionControl = new ControlSessionAlive(RoutineHost, keepAliveSeconds);
            sessionControl.StartRoutine();
        }
        FailedLoggingsRetryControl ??= new ControlFailedLoggingRetry();
    }

    public void RefreshAuthData(string refreshToken, Action? onFailure) => Refresh(refreshToken, onFailure).Forget();

    public void SetupLocRegistrationIfNeeded()
    {
        if (userLocRegistration is not null)
            return;
        userLocRegistration = new TryRegisterUserLocation(RoutineHost);
        userLocRegistration.StartRoutine();
    }

    public void StopSession()
    {
        sessionControl?.StopRoutine();
        userLocRegistration?.StopRoutine();
        (sessionControl, userLocRegistration) = (null, null);
    }

    public override string ToString() => TextLines.Of("Authentication State", $"Last Update: {default(DateTime)}");

    private async Task Refresh(string refreshToken, Action? onFailure)
    {
        var session = sessionControl;
        var response = await RefreshTokenController.RefreshTokenRequest(refreshToken);
        // An answer that outlived its session would sign the next user out, or hand them the last user's tokens.
        if (session != sessionControl)
            return;
        if (response.hasErrorCode)
            onFailure?.Invoke();
        else if (Json.TryRead<LoginResult>(response.Data, out var result) && result.authData.IdToken is { Length: > 0 })
            authData = authData with { AccessToken = result.authData.AccessToken, IdToken = result.authData.IdToken };
    }

    private sealed class SessionRoutines : Component;
}
