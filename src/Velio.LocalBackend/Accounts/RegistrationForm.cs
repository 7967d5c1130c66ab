/*
 * Builds the description of the registration form in the language nearest to the one asked for,
 * and later turns the account type caption that was picked back into a yes or no. Both directions
 * use the same table of labels. The states and schools on offer come from Schools, which
 * RegistrationEndpoints also checks the filled form against, so the choices offered and accepted
 * stay in step.
 */
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Accounts;

/// <summary>Describes the registration form in each language.</summary>
internal static class RegistrationForm
{
    /// <summary>
    /// The Member and ThirdParty captions are also input to IsThirdParty, which searches all
    /// languages at once. No caption may mean member in one language and third party in another, or
    /// it would read as third party.
    /// </summary>
    private static readonly Dictionary<string, Labels> LabelsByLanguage = new()
    {
        [Languages.Portuguese] = new(
            "Nome de usuário", "Nome completo", "Apelido", "E-mail", "Tipo de conta", "Estado", "Escola", "Membro", "Terceiro"),
        [Languages.English] = new(
            "Username", "Full name", "Nickname", "Email", "Account type", "State", "School", "Member", "Third party"),
    };

    private enum TextType
    {
        Standard = 0,
        Name = 5,
        EmailAddress = 6,
    }

    public static object Describe(string locale)
    {
        // The lookup throws for a missing key, so it relies on Nearest returning one of the keys
        // it is given.
        var labels = LabelsByLanguage[Languages.Nearest(locale, LabelsByLanguage.Keys)];
        return new
        {
            RegistrationFields = new Field[]
            {
                new("userId", labels.UserId),
                new("userName", labels.Name, InputFieldTextType: TextType.Name),
                new("userNickname", labels.Nickname, Required: false),
                new("userEmail", labels.Email, InputFieldTextType: TextType.EmailAddress),
                new("userType", labels.Type, "Dropdown") { DropdownOptions = [labels.Member, labels.ThirdParty] },
                new("userState", labels.State, "Dropdown") { DropdownOptions = Schools.States },
                new("userSchool", labels.School, "LinkedDropdown")
                {
                    LinkedDropdownVarName = "userState",
                    ConditionalDropdownOptions = Schools.States.ToDictionary(state => state, Schools.In),
                },
            },
            RequireMathCaptchaForRegistration = false,
            PasswordRequirements = new
            {
                MinLength = 8,
                MaxLength = 64,
                RequireNumbers = true,
                RequireUppercaseLetter = false,
                RequireLowercaseLetter = true,
                RequireSymbols = false,
            },
        };
    }

    /// <summary>Reads the account type, which arrives as the caption that the user saw, in whichever language.</summary>
    public static bool IsThirdParty(string caption)
    {
        // The match is exact, case included: "Terceiro" and "Third party" give true, "Membro" and
        // "Member" give false. Other text is refused and not taken as a default, because the
        // result decides whether the account needs approval.
        if (LabelsByLanguage.Values.Any(labels => labels.ThirdParty == caption))
            return true;
        return LabelsByLanguage.Values.Any(labels => labels.Member == caption) ? false : throw Refusal.Invalid("account type");
    }

    /// <summary>
    /// All nine are strings passed by position, so a swapped pair in the table would compile and
    /// show the wrong captions.
    /// </summary>
    private sealed record Labels(
        string UserId, string Name, string Nickname, string Email, string Type, string State, string School,
        string Member, string ThirdParty);

    /// <summary>
    /// The defaults describe a required plain text box. Options that do not apply stay empty, not
    /// null.
    /// </summary>
    private sealed record Field(
        string VarName, string PlaceholderText, string InputType = "InputField",
        TextType InputFieldTextType = TextType.Standard, bool Required = true)
    {
        public string InputFieldValidation { get; init; } = "";
        public string[] DropdownOptions { get; init; } = [];
        public string LinkedDropdownVarName { get; init; } = "";
        public Dictionary<string, string[]> ConditionalDropdownOptions { get; init; } = [];
    }
}
