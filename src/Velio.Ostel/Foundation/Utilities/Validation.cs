using System.Globalization;
using System.Text.RegularExpressions;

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
        HasAllowedLength(toValidate, requirements)
        && (!requirements.RequireLowercaseLetter || toValidate.Any(char.IsAsciiLetterLower))
        && (!requirements.RequireUppercaseLetter || toValidate.Any(char.IsAsciiLetterUpper))
        && (!requirements.RequireSymbols || toValidate.Any(Symbols.Contains))
        && (!requirements.RequireNumbers || toValidate.Any(char.IsAsciiDigit));

    /// <summary>
    /// The whole text against "^.{min,max}$": a line break counts as no character, though a single one at the very end
    /// is let through. A minimum above the maximum lets nothing pass.
    /// </summary>
    private static bool HasAllowedLength(string text, PasswordRequirements requirements) =>
        requirements.MinLength <= requirements.MaxLength && Regex.IsMatch(text,
            string.Create(CultureInfo.InvariantCulture, $"^.{{{requirements.MinLength},{requirements.MaxLength}}}$"));
}

/// <summary>Per-character filters of text fields: each gives the character to insert, or the null character to refuse.</summary>
public static class TextInputValidations
{
    private const char Refused = '\0';

    public static char UppercaseLettersAndWhitespaceOnly(string text, int index, char character) =>
        char.IsLetter(character) ? char.ToUpperInvariant(character) : char.IsWhiteSpace(character) ? character : Refused;

    public static char NumbersOnly(string text, int index, char character) => char.IsNumber(character) ? character : Refused;
}
