namespace Velio.Driver;

/// <summary>What a proofreader would mark on the screen as it is now.</summary>
public static class ScreenCheck
{
    /// <summary>Texts that do not fit, and texts that the edge of the window cuts.</summary>
    public static IEnumerable<string> Faults()
    {
        var stage = Stage.Current;
        stage.UpdateLayout();
        var window = stage.Root.Rect.Inflated(1);
        foreach (var text in stage.Root.GetAll<Text>().Where(text => text is { IsVisible: true, Alpha: > 0, Value.Length: > 0 }))
        {
            var bounds = text.Node.WorldRect;
            var isCut = bounds.Overlaps(stage.Root.Rect) && !(window.Contains(bounds.Min) && window.Contains(bounds.Max));
            if (text.Overflows && text.Node.TryGetInParents<TextInput>()?.Label != text)
                yield return $"{text.Node.Path} does not fit: \"{text.Value}\"";
            else if (isCut && text.Node.TryGetInParents<Mask>() is null)
                yield return $"{text.Node.Path} runs off the screen: \"{text.Value}\"";
        }
    }
}
