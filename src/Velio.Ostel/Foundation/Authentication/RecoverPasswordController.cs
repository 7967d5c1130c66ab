using Commons;
using Velio.Network;

namespace Velio.Authentication;

/// <summary>The body of a password change. It holds only the password's digest.</summary>
public sealed class NewPassword(string confirmationCode, string email, string newPassword)
{
    public string confirmationCode { get; } = confirmationCode;
    public string email { get; } = email;
    public string newPassword { get; } = Crypto.SHA256Hash(newPassword);
}

/// <summary>Password recovery: a code by e-mail, then a new password with that code.</summary>
public static class RecoverPasswordController
{
    public static Task<APIResponse> GetSafeCode(string email) =>
        APIController.Get(APIRequest.Anonymous(APIType.Authorization, AuthEndpoints.PASSWORD_SAFE_CODE(email)));

    public static Task<APIResponse> ChangePassword(NewPassword newPassword) =>
        APIController.Post(APIRequest.Anonymous(APIType.Authorization, AuthEndpoints.CHANGE_PASSWORD, newPassword));
}
