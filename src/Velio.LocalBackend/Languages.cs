namespace Velio.LocalBackend;

/// <summary>The languages in which the server has texts of its own: the registration form and the pages.</summary>
internal static class Languages
{
    public const string Portuguese = "pt-BR";
    public const string English = "en-US";

    /// <summary>The offered locale of the same language, or else English: a new language works before it is added here.</summary>
    public static string Nearest(string locale, IEnumerable<string> offered) => offered
        .Where(name => Language(name).Equals(Language(locale), StringComparison.OrdinalIgnoreCase))
        .OrderByDescending(name => name == locale)
        .FirstOrDefault(English);

    private static string Language(string locale) => locale.Split('-')[0];
}
