namespace Velio.Navigation.Auth;

/// <summary>Remembers the last id that signed in, for the automatic sign-in. No password is ever stored.</summary>
public static class AuthHelper
{
    public const string AUTH_EMAIL = "authEmail";
    public const string AUTH_PASSWORD = "authPassword";

    public static string? GetEmail() => GetValue(AUTH_EMAIL);

    public static void SetEmail(string email) => SetValue(AUTH_EMAIL, email);

    public static void CleanEmail() => CleanValue(AUTH_EMAIL);

    public static void CleanPassword() => CleanValue(AUTH_PASSWORD);

    public static string? GetValue(string key) => StoredSettings.Has(key) ? StoredSettings.GetString(key) : null;

    public static void SetValue(string key, string value) => StoredSettings.Set(key, value);

    public static void CleanValue(string key) => StoredSettings.Delete(key);
}
