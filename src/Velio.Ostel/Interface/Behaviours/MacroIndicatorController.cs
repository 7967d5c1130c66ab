using Velio.Transitions;

/// <summary>One page dot.</summary>
public sealed class MacroIndicatorComponent : Component, ICacheComponent
{
    private Image? _image;
    private ScaleTransition _scaleTransition = null!;

    public void CacheComponents() => (_image, _scaleTransition) = (Node.Get<Image>(), Node.Get<ScaleTransition>());

    public void SelectIndicator(Sprite selectedSprite, bool useScaleTween)
    {
        Wear(selectedSprite);
        if (useScaleTween)
            _scaleTransition.TransitionIn();
    }

    public void DeselectIndicator(Sprite deselectedSprite, bool useScaleTween)
    {
        Wear(deselectedSprite);
        if (useScaleTween)
            _scaleTransition.TransitionOut();
    }

    public void Enable() => Node.SetActive(true);

    public void Disable() => Node.SetActive(false);

    private void Wear(Sprite sprite)
    {
        if (_image is null)
            CacheComponents();
        _image!.Sprite = sprite;
    }
}

/// <summary>The row of dots that shows which page is open.</summary>
public sealed class MacroIndicatorController : Component, ICacheComponent
{
    public required Template Template { get; init; }
    public required Sprite SelectedImage { get; init; }
    public required Sprite UnSelectedImage { get; init; }
    public Node RootContent => Node;
    public List<MacroIndicatorComponent> Components { get; private set; } = [];

    public void CacheComponents()
    {
        Components = [.. Node.GetAll<MacroIndicatorComponent>()];
        Components.ForEach(dot => dot.Disable());
    }

    public void Setup(int amountOfIndicators)
    {
        while (Components.Count < amountOfIndicators)
            Components.Add(RootContent.AddChild(Template()).Get<MacroIndicatorComponent>());
        NewSelection(0);
        foreach (var (index, dot) in Components.Index())
            dot.Node.SetActive(index < amountOfIndicators);
    }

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
