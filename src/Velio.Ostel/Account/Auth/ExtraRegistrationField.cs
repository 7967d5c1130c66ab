/*
 * An entry shows one registration field and switches between its text input and its dropdown by
 * the field's InputType. Show can run again for the same entry, so it keeps the typed text and the
 * chosen option where they still fit. A linked dropdown listens to an earlier sibling and takes
 * its options from that sibling's choice. Index 0 of a dropdown is the placeholder and means no
 * answer, and the caption, the colour and the validation all build on that.
 */
using Velio.Elements;
using Velio.Interface.Lists;
using Velio.Theme;
using Velio.Utils;

namespace Velio.Authentication;

/// <summary>One field of the registration form: a text input, a dropdown, or a dropdown that follows another field.</summary>
public sealed class ExtraRegistrationField : ListEntry<RegistrationField>
{
    private const string TextKind = "InputField";
    private const string DropdownKind = "Dropdown";
    private const string LinkedDropdownKind = "LinkedDropdown";

    public required SimpleInputElement InputFieldControl { get; init; }
    public required Dropdown Dropdown { get; init; }
    public required Node RequiredMarker { get; init; }
    public required FieldCaption Caption { get; init; }

    private bool IsText => Data.InputType == TextKind;
    private bool IsDropdown => Data.InputType is DropdownKind or LinkedDropdownKind;

    /// <summary>Null while nothing but the placeholder shows.</summary>
    private string? Choice => GetInputValue() is var value && value != Data.PlaceholderText ? value : null;

    /// <summary>
    /// An optional field passes even when empty. A required text needs at least one character, a
    /// required dropdown a choice other than the placeholder, and a required field of an unknown
    /// type fails.
    /// </summary>
    public bool ValidateInput() => !Data.Required || (IsText ? GetInputValue().Length > 0 : IsDropdown && Choice is not null);

    public string GetInputValue() => IsText ? InputFieldControl.GetInput() : IsDropdown ? Dropdown.Caption.Value : "";

    protected override void OnCreate() => InputFieldControl.InputField.ValueChanged += _ => ShowCaption();

    protected override void Show(RegistrationField data)
    {
        InputFieldControl.Node.SetActive(IsText);
        Dropdown.Node.SetActive(IsDropdown);
        // A different name means that the entry now stands for another field, so the old text must
        // go. Compare before the name is overwritten below.
        if (Node.Name != data.VarName)
            InputFieldControl.InputField.Value = "";
        Node.Name = data.VarName;
        if (IsText)
            SetUpText(InputFieldControl.InputField);
        else if (IsDropdown)
            SetUpDropdown();
        ShowCaption();
    }

    private void SetUpText(TextInput input)
    {
        input.Placeholder.Value = Data.PlaceholderText;
        input.ContentType = Data.InputFieldTextType;
        input.Filter = Data.InputFieldValidation == nameof(TextInputValidations.UppercaseLettersAndWhitespaceOnly)
            ? TextInputValidations.UppercaseLettersAndWhitespaceOnly
            : null;
    }

    private void SetUpDropdown()
    {
        // Read before Offer replaces the options, so that the choice can be put back afterwards.
        var chosen = Dropdown.Value;
        // Without this, each new Show would add its listeners again. It also drops those of
        // dropdowns that follow this one; they come later in the list and subscribe again in their
        // own set-up.
        Dropdown.RemoveAllListeners();
        Dropdown.ValueChanged += _ => PaintCaption();
        Offer(Data.InputType == LinkedDropdownKind ? FollowLinkedField() : Data.DropdownOptions);
        // The options may have become fewer: with a placeholder and two options the count is 3, so
        // an old index of 3 is not restored.
        if (chosen < Dropdown.Options.Count)
            Dropdown.Value = chosen;
    }

    /// <summary>The list enables its entries as it sets them up, so only a field that comes earlier can be followed.</summary>
    private List<string>? FollowLinkedField()
    {
        var linked = Node.Parent!.Children.Where(sibling => sibling != Node && sibling.IsActive)
            .Select(sibling => sibling.Get<ExtraRegistrationField>())
            .LastOrDefault(field => field.Data?.VarName == Data.LinkedDropdownVarName);
        linked?.Dropdown.ValueChanged += _ =>
        {
            // With an event, so that a field that follows this one starts again too.
            Dropdown.Value = 0;
            Offer(OptionsFor(linked));
        };
        return OptionsFor(linked);
    }

    /// <summary>
    /// Null when no field is followed, when that field has no choice yet, or when its choice has no
    /// options listed. Offer then locks the dropdown.
    /// </summary>
    private List<string>? OptionsFor(ExtraRegistrationField? linked) =>
        linked?.Choice is { } value ? Data.ConditionalDropdownOptions.GetValueOrDefault(value) : null;

    private void Offer(List<string>? options)
    {
        Dropdown.Interactable = options is not null;
        // The placeholder goes first, so options A and B get the indexes 1 and 2.
        Dropdown.Options = [Data.PlaceholderText, .. options ?? []];
        PaintCaption();
    }

    private void PaintCaption()
    {
        Dropdown.Caption.Color = Dropdown.Value == 0 ? Palette.InkSoft : Palette.Ink;
        ShowCaption();
    }

    private void ShowCaption() =>
        Caption.Show(Data?.PlaceholderText ?? "", InputFieldControl.InputField.Value.Length > 0 || Dropdown.Value > 0);
}
