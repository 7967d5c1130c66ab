/// <summary>Takes a dropdown's first option, its placeholder, out of the open list.</summary>
public sealed class DropDownHidePlaceholder : Component
{
    private const float ItemHeight = 90;

    private Dropdown _dropdown = null!;
    private Node? _handledList;

    protected override void OnCreate() => _dropdown = Node.Get<Dropdown>();

    protected override void OnUpdate()
    {
        if (_dropdown.List.Root is not { } list || list == _handledList)
            return;
        _handledList = list;
        list.Find("Content").Children[0].SetActive(false);
        list.SizeDelta -= new Vector2(0, ItemHeight);
    }
}
