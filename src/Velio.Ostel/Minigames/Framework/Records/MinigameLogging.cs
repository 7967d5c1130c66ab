using Velio.Debugging;
using Velio.Network;

namespace Velio.MiniGames;

/// <summary>Posts play records. One that the back-end does not take waits in the failed-log queue; play is never told.</summary>
public static class MinigameLogging
{
    public static async Task Post(string path, string debugText, string json)
    {
        var state = APIController.AuthenticationState;
        // Read before the wait: the record belongs to whoever played, even if they sign out before the answer.
        var userId = state.UserIdentification;
        var request = new APIRequest(APIType.Logging, path, json, state.GetAuthToken());
        var response = await APIController.Post(request);
        if (response.hasErrorCode)
            state.FailedLoggingsRetryControl?.AddFailedAttemptToQueue(request, "POST", userId);
        DebugController.Log(DebugType.Logging, debugText, LogType.Normal);
        DebugController.Log(DebugType.Logging, response.ToString(), LogType.Normal);
    }
}
