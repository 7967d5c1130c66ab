/*
 * WriteText starts a routine that appends characters to MainText, and DisplayText stops it and
 * shows a text at once. OnTypeComplete is raised only when the routine reaches its end, not by
 * CompleteText.
 */
namespace Velio.Elements;

/// <summary>Writes a text out one character at a time.</summary>
public sealed class UITextTypeWriter : Component
{
    private Routine? _typing;

    public Text MainText { get => field ??= Node.Get<Text>(); init; }
    public float TimeBetween { get; init; } = 0.125f;
    public Action? OnTypeComplete { get; set; }
    public string? CurrentText { get; private set; }
    public bool IsTyping { get; private set; }

    public void WriteText(string toWrite)
    {
        // Repeating the current text does not restart it.
        if (toWrite == CurrentText)
            return;
        // Stops the earlier routine, so two texts never mix.
        DisplayText("");
        CurrentText = toWrite;
        _typing = StartRoutine(Type(toWrite));
    }

    public void DisplayText(string toDisplay)
    {
        _typing?.Stop();
        IsTyping = false;
        MainText.Value = toDisplay;
    }

    public void CompleteText() => DisplayText(CurrentText ?? "");

    public void ClearText() => MainText.Value = "";

    private IEnumerator<Wait> Type(string text)
    {
        IsTyping = true;
        foreach (var character in text)
        {
            MainText.Value += character;
            // The last character is followed by a pause too: eight characters at 0.125 take one
            // second.
            yield return Wait.Seconds(TimeBetween);
        }
        OnTypeComplete?.Invoke();
        IsTyping = false;
    }
}
