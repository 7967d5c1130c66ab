/*
 * Names the authorization service's paths, relative to its host; the one for a safe code is built
 * per e-mail, escaped to stay a single path segment.
 */
using Velio.Network;

namespace Velio.Authentication;

/// <summary>The paths of the authorization service.</summary>
public static class AuthEndpoints
{
    public const string PRE_LOGIN = "/auth/prelogin";
    public const string LOGIN = "/auth";
    public const string REGISTER = "/auth/register";
    public const string CHANGE_PASSWORD = "/auth/recover";
    public const string REFRESH_TOKEN = "/auth/token/refresh";

    public static string PASSWORD_SAFE_CODE(string email) => $"/auth/recover/{UrlPath.Segment(email)}";
}
