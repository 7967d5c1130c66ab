using Velio.LocalBackend.Content;

namespace Velio.LocalBackend.Http;

/// <summary>Checks of request values: each gives back the value to store, or refuses the request.</summary>
internal static class Valid
{
    private const int MaxUserIdLength = 40;
    private const int MaxNameLength = 120;
    private const int MaxEmailLength = 254;
    private const int MaxIdLength = 100;
    private const int MaxListLength = 5000;

    /// <summary>One trimmed, non-empty line.</summary>
    public static string Line(string? text, string what, int maxLength = MaxNameLength) =>
        text?.Trim() is { Length: > 0 } line && line.Length <= maxLength && !line.Any(char.IsControl)
            ? line
            : throw Refusal.Invalid(what);

    // Sign-in takes an id or an e-mail in one field, so no id may look like an e-mail.
    public static string UserId(string text) =>
        text.Contains('@') ? throw Refusal.Invalid("user id") : Line(text, "user id", MaxUserIdLength).ToLowerInvariant();

    public static string Email(string text)
    {
        var email = Line(text, "e-mail", MaxEmailLength);
        var isAddress = email.Split('@') is [{ Length: > 0 }, var domain]
            && domain.Split('.') is { Length: > 1 } labels && labels.All(label => label.Length > 0)
            && !email.Any(character => char.IsWhiteSpace(character) || "/\\<>,;\"".Contains(character));
        return isAddress ? email : throw Refusal.Invalid("e-mail");
    }

    /// <summary>The id of something in the game's content, taken exactly as sent.</summary>
    public static string Id(string? id) => id is { Length: <= MaxIdLength } ? id : throw Refusal.Invalid("id");

    /// <summary>The id of a level of the shipped pack: stars for any other would be stored and ranked for nothing.</summary>
    public static string Level(string? id, PackRules rules) => rules.Has(Id(id)) ? id! : throw Refusal.Invalid("level");

    /// <summary>Free text as typed, of any lines; absent is allowed.</summary>
    public static string? Text(string? text, string what, int maxLength) =>
        text is null || text.Length <= maxLength ? text : throw Refusal.Invalid(what);

    public static string[] Ids(IEnumerable<string?> ids) => List(ids.Select(Id));

    public static T[] List<T>(IEnumerable<T?> items) where T : class
    {
        T[] list = [.. items.Select(item => item ?? throw Refusal.Invalid("list entry"))];
        return list.Length <= MaxListLength ? list : throw Refusal.TooLarge();
    }

    public static int Number(int value, string what, int max = int.MaxValue) =>
        value >= 0 && value <= max ? value : throw Refusal.Invalid(what);
}
