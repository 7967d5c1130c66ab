using Velio.Network;

namespace Velio.Authentication;

/// <summary>Asks for new tokens before the session's run out.</summary>
public static class RefreshTokenController
{
    public static Task<APIResponse> RefreshTokenRequest(string refreshToken) => APIController.Post(
        APIRequest.Authorized(APIType.Authorization, AuthEndpoints.REFRESH_TOKEN, new RequestBody(refreshToken)));

    private sealed record RequestBody(string refreshToken);
}
