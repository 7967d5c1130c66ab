using Velio;
using Velio.Authentication;
using Velio.Localization;
using Velio.Network;

namespace Game.Log;

/// <summary>The session's heartbeat: reports the session alive, and refreshes its tokens before they expire.</summary>
public sealed class ControlSessionAlive(Component routineHost, float sessionAliveInterval)
{
    private const float TIMESTAMP_CHECK_INTERVAL = 2;
    private const float RefreshShareOfLifetime = 0.5f;

    private DateTime _timeOfNextSessionAlive = In(sessionAliveInterval);
    private DateTime _timeOfNextTokenRefresh = In(RefreshInterval);

    public bool IsRunning { get; private set; }
    public Component RoutineHost { get; } = routineHost;
    public float SessionAliveInterval { get; } = sessionAliveInterval;
    public Routine? Routine { get; private set; }

    private static AuthenticationState Session => APIController.AuthenticationState;
    private static float RefreshInterval => Session.ExpiresIn * RefreshShareOfLifetime;

    public void StartRoutine()
    {
        StopRoutine();
        IsRunning = true;
        Routine = RoutineHost.StartRoutine(Beat());
    }

    public void StopRoutine()
    {
        Routine?.Stop();
        IsRunning = false;
    }

    /// <summary>Tokens age by the wall clock, also while the device sleeps; UTC keeps a change of zone out of it.</summary>
    private static DateTime In(float seconds) => Clock.UtcNow.AddSeconds(seconds);

    private static void HandleFailStatus(APIResponse answer)
    {
        // A lost keep-alive means nothing: only a refused refresh ends the session.
    }

    private static void HandleRefreshTokenFailure()
    {
        UserController.Logout();
        Stage.Current.Find<ISessionExpiryPrompt>()?.ReturnToSignIn(
            LocalizationManager.GetValueByKey("game_alert_title_invalid_session"),
            LocalizationManager.GetValueByKey("game_alert_msg_invalid_session"));
    }

    private IEnumerator<Wait> Beat()
    {
        while (IsRunning)
        {
            yield return Wait.Seconds(TIMESTAMP_CHECK_INTERVAL);
            if (Clock.UtcNow >= _timeOfNextSessionAlive)
            {
                LoggingControl.LogSessionAlive(Session.GetSession(), HandleFailStatus).Forget();
                _timeOfNextSessionAlive = In(SessionAliveInterval);
            }
            if (Clock.UtcNow >= _timeOfNextTokenRefresh)
            {
                Session.RefreshAuthData(Session.GetRefreshToken(), HandleRefreshTokenFailure);
                _timeOfNextTokenRefresh = In(RefreshInterval);
            }
        }
    }
}
