namespace Velio.LocalBackend;

/// <summary>The languages in which the server has texts of its own: the registration form and the pages.</summary>
internal static class Languages
{
    public const string Portuguese = "pt-BR";
    public const string English = "en-US";

    /// <summary>Falls back to English, so that a language added to the game can register before it is added here.</summary>
    public static string Nearest(string locale) =>
        locale.StartsWith("pt", StringComparison.OrdinalIgnoreCase) ? Portuguese : English;
}
