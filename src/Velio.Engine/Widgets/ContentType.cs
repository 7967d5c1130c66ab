namespace Velio.Engine;

/// <summary>What a text input accepts, and whether it hides it. Forms name these by number, so the order is fixed.</summary>
public enum ContentType
{
    Standard,
    Autocorrected,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,
    Name,
    EmailAddress,
    Password,
    Pin,
    Custom,
}

/// <summary>Decides what a typed character becomes at a position of a text; '\0' refuses it.</summary>
public delegate char CharacterFilter(string text, int position, char typed);

/// <summary>The rules of the content types.</summary>
internal static class ContentRules
{
    public static bool IsSecret(this ContentType type) => type is ContentType.Password or ContentType.Pin;

    public static char Filter(this ContentType type, string text, int position, char typed)
    {
        var isSign = typed == '-' && position == 0 && !text.Contains('-');
        var isAllowed = type switch
        {
            ContentType.Pin => char.IsAsciiDigit(typed),
            ContentType.IntegerNumber => char.IsAsciiDigit(typed) || isSign,
            ContentType.DecimalNumber when typed is '.' or ',' => !text.AsSpan().ContainsAny(".,"),
            ContentType.DecimalNumber => char.IsAsciiDigit(typed) || isSign,
            ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(typed),
            ContentType.Name => char.IsLetter(typed) || typed is ' ' or '\'' or '-' or '.',
            ContentType.EmailAddress when typed == '@' => !text.Contains('@'),
            ContentType.EmailAddress => !char.IsWhiteSpace(typed) && !"\"(),:;<>[\\]".Contains(typed),
            _ => true,
        };
        return isAllowed ? typed : '\0';
    }
}
