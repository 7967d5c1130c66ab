namespace Velio.Utils;

/// <summary>The rules that a new password must meet; both lengths are inclusive.</summary>
public sealed record PasswordRequirements
{
    public int MinLength { get; init; }
    public int MaxLength { get; init; }
    public bool RequireNumbers { get; init; }
    public bool RequireUppercaseLetter { get; init; }
    public bool RequireLowercaseLetter { get; init; }
    public bool RequireSymbols { get; init; }

    /// <summary>False when no requirements were received.</summary>
    public bool IsValid() => MaxLength != 0;
}

/// <summary>Checks of what was typed into a form.</summary>
public static class InformationValidator
{
    private const string Symbols = "!@#$%^&*()_+=[{]};:<>|./?,-";

    public static bool ValidateStrings(params IEnumerable<string?> toValidate) => !toValidate.Any(string.IsNullOrEmpty);

    public static bool ValidatePasswordSecurity(string toValidate, PasswordRequirements requirements) =>
        toValidate.Length >= requirements.MinLength && toValidate.Length <= requirements.MaxLength && !toValidate.Contains('\n')
        && (!requirements.RequireLowercaseLetter || toValidate.Any(char.IsAsciiLetterLower))
        && (!requirements.RequireUppercaseLetter || toValidate.Any(char.IsAsciiLetterUpper))
        && (!requirements.RequireSymbols || toValidate.Any(Symbols.Contains))
        && (!requirements.RequireNumbers || toValidate.Any(char.IsAsciiDigit));
}

/// <summary>Per-character filters of text fields: each gives the character to insert, or the null character to refuse.</summary>
public static class TextInputValidations
{
    private const char Refused = '\0';

    public static char UppercaseLettersAndWhitespaceOnly(string text, int index, char character) =>
        char.IsLetter(character) ? char.ToUpperInvariant(character) : char.IsWhiteSpace(character) ? character : Refused;

    public static char NumbersOnly(string text, int index, char character) => char.IsNumber(character) ? character : Refused;
}
