namespace Velio.Authentication;

/// <summary>A tag on a field's upper edge, which takes over the placeholder's words once an answer hides them.</summary>
public sealed class FieldCaption(Node tag, Text label)
{
    public void Show(string words, bool isAnswered)
    {
        label.Value = words;
        tag.SetActive(isAnswered && words.Length > 0);
    }
}
