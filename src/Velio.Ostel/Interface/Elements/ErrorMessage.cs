namespace Velio.Elements;

/// <summary>A line under a field that says what is wrong with it.</summary>
public sealed class ErrorMessage : Component
{
    public Node Container { get => field ??= Node; init; }
    public required Text MessageText { get; init; }

    public void DisplayMessage(string messageToDisplay)
    {
        MessageText.Value = messageToDisplay;
        Container.SetActive(true);
    }

    public void ClearMessage()
    {
        MessageText.Value = "";
        Container.SetActive(false);
    }
}
