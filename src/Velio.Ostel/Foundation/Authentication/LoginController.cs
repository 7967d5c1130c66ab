using Commons;
using Velio.Network;

namespace Velio.Authentication;

/// <summary>The body of both sign-in steps; the pre-login leaves the password and the version null.</summary>
public sealed record LoginModel(string userId, string? password = null, string? gameVersion = null);

/// <summary>Signs a user in: a pre-login that announces the id and, after a pause, the login proper.</summary>
public static class LoginController
{
    private const float PauseBeforeLogin = 0.9f;

    /// <summary>The routine for the sign-in screen to run. The result arrives after the routine has ended.</summary>
    public static IEnumerator<Wait> LoginOperation(string userId, string password, Action<LoginResult>? onLoginDone)
    {
        APIResponse? preLogin = null;
        PreLoginOperation(userId, answer => preLogin = answer);
        yield return Wait.Until(() => preLogin is not null);
        if (preLogin!.hasErrorCode)
        {
            onLoginDone?.Invoke(LoginResult.Failed(preLogin));
            yield break;
        }
        yield return Wait.Seconds(PauseBeforeLogin);
        LoginUser(new LoginModel(userId, Crypto.SHA256Hash(password), GameHost.Current.Options.Version), onLoginDone).Forget();
    }

    public static void PreLoginOperation(string userId, Action<APIResponse>? onDone) =>
        Post(AuthEndpoints.PRE_LOGIN, new LoginModel(userId)).Then(onDone);

    private static async Task LoginUser(LoginModel loginModel, Action<LoginResult>? onLoginDone)
    {
        var response = await Post(AuthEndpoints.LOGIN, loginModel);
        if (response.hasErrorCode || !Json.TryRead<LoginResult>(response.Data, out var result))
            result = LoginResult.Failed(response);
        APIController.AuthenticationState.SetupNewState(result, result.userData.profileData.userId);
        onLoginDone?.Invoke(result);
    }

    private static Task<APIResponse> Post(string path, LoginModel body) =>
        APIController.Post(APIRequest.Anonymous(APIType.Authorization, path, body));
}
