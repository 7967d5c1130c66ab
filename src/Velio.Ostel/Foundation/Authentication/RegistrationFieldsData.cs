using Velio.Utils;

namespace Velio.Authentication;

/// <summary>The registration form of one locale, as the back-end describes it.</summary>
public sealed record RegistrationFieldsData
{
    /// <summary>The fields in display order; null when the form could not be fetched.</summary>
    public List<RegistrationField>? RegistrationFields { get; init; }

    public bool RequireMathCaptchaForRegistration { get; init; }
    public PasswordRequirements PasswordRequirements { get; init; } = new();
}

/// <summary>One field of the registration form.</summary>
public sealed record RegistrationField
{
    /// <summary>The key of the field's value in the registration body.</summary>
    public string VarName { get; init; } = "";

    public string PlaceholderText { get; init; } = "";

    /// <summary>"InputField", "Dropdown" or "LinkedDropdown".</summary>
    public string InputType { get; init; } = "";

    public ContentType InputFieldTextType { get; init; }

    /// <summary>The name of a filter of <see cref="TextInputValidations"/>.</summary>
    public string InputFieldValidation { get; init; } = "";

    public List<string> DropdownOptions { get; init; } = [];

    /// <summary>The field whose value picks this one's list from <see cref="ConditionalDropdownOptions"/>.</summary>
    public string LinkedDropdownVarName { get; init; } = "";

    public Dictionary<string, List<string>> ConditionalDropdownOptions { get; init; } = [];
    public bool Required { get; init; }
}
