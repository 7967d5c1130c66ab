using Velio.Debugging;
using Velio.Network;

namespace Velio;

/// <summary>What the clients of the player's data share: authorised requests to the game service.</summary>
internal static class GameService
{
    public static APIRequest Request(string path, object? body = null) => APIRequest.Authorized(APIType.Game, path, body);

    /// <summary>True when the back-end took the change.</summary>
    public static async Task<bool> Patch(string path, object body) =>
        !(await APIController.Patch(Request(path, body))).hasErrorCode;

    /// <summary>Writes the answer to the diagnostics; true when it is no error.</summary>
    public static async Task<bool> Traced(this Task<APIResponse> request)
    {
        var response = await request;
        DebugController.Log(DebugType.Logging, response.ToString(), LogType.Normal);
        return !response.hasErrorCode;
    }
}
