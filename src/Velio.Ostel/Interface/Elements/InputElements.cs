namespace Velio.Elements;

/// <summary>A field of a form.</summary>
public interface IInputElement
{
    string GetInput();

    void ClearInput();
}

/// <summary>The text input of the forms.</summary>
public class SimpleInputElement : Component, IInputElement
{
    public TextInput InputField => field ??= Node.GetAll<TextInput>().First();

    /// <summary>What was typed, without white space at its ends.</summary>
    public string GetInput() => InputField.Value.Trim();

    public void ClearInput() => InputField.Value = "";

    public void SetInput(string? newValue)
    {
        ClearInput();
        InputField.Value = newValue ?? "";
    }

    public void TestGetInput() => Log.Info(GetInput());

    public void TestClearInput() => ClearInput();
}

/// <summary>A text input that suggests its valid texts.</summary>
public sealed class ComboBoxInputElement : SimpleInputElement
{
    public ComboBox ComboBox => field ??= Node.GetAll<ComboBox>().First();
    public List<string>? ValidTexts { get; private set; }

    public bool ValidateInput() => ValidTexts?.Contains(InputField.Value) == true;

    public void SetAvailableOptions(List<string> options) => ComboBox.Options = ValidTexts = options;
}
