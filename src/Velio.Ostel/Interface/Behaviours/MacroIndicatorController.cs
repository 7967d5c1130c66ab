/// <summary>The row of dots that shows which page is open.</summary>
public sealed class MacroIndicatorController : Component, ICacheComponent
{
    public required Template Template { get; init; }
    public required Sprite SelectedImage { get; init; }
    public required Sprite UnSelectedImage { get; init; }
    public Node RootContent => Node;
    public List<MacroIndicatorComponent> Components { get; private set; } = [];

    /// <summary>
    /// The list is rebuilt from the dots now under the node, so call this before Setup, which
    /// otherwise sees an empty list and adds new dots beside those already placed.
    /// </summary>
    public void CacheComponents()
    {
        Components = [.. Node.GetAll<MacroIndicatorComponent>()];
        Components.ForEach(dot => dot.Disable());
    }

    public void Setup(int amountOfIndicators)
    {
        // The pool never shrinks: with three dots, a request for five adds two, while a later
        // request for two adds none and leaves the last three switched off by the loop below.
        while (Components.Count < amountOfIndicators)
            Components.Add(RootContent.AddChild(Template()).Get<MacroIndicatorComponent>());
        NewSelection(0);
        foreach (var (index, dot) in Components.Index())
            dot.Node.SetActive(index < amountOfIndicators);
    }

    /// <summary>
    /// An index that matches no dot, such as -1, deselects them all.
    /// </summary>
    public void NewSelection(int selectedIndex)
    {
        foreach (var (index, dot) in Components.Index())
        {
            if (index == selectedIndex)
                dot.SelectIndicator(SelectedImage, useScaleTween: true);
            else
                dot.DeselectIndicator(UnSelectedImage, useScaleTween: true);
        }
    }
}
