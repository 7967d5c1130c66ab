using Velio.Network;

namespace Velio.Authentication;

/// <summary>The <see cref="APIResponse.Data"/> of a successful registration.</summary>
public sealed record RegisterOperationSuccessData(string? userId);

/// <summary>Sends a filled registration form.</summary>
public static class RegisterController
{
    public static Task<APIResponse> RegisterOperation(string sentJson) => RegisterUser(sentJson);

    private static Task<APIResponse> RegisterUser(string sentJson) =>
        APIController.Post(new APIRequest(APIType.Authorization, AuthEndpoints.REGISTER, sentJson, ""));
}
