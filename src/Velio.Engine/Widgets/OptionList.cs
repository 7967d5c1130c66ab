namespace Velio.Engine;

/// <summary>The list that opens under a dropdown or a combo box, above everything else.</summary>
/// <param name="list">The list's look, with a descendant "Content" for the items.</param>
/// <param name="item">One item: a button with a text in it.</param>
public sealed class OptionList(Template list, Template item)
{
    private const float Gap = 8;
    private const float Frame = 16;
    private const float MaxItemsInView = 5.5f;

    private Node? _overlay;

    /// <summary>The open list, whose items are named after their texts; null while closed.</summary>
    public Node? Root { get; private set; }

    public void Open(Node owner, IReadOnlyList<string> options, Action<int> picked)
    {
        Close();
        if (options.Count == 0)
            return;
        var outside = new Button();
        outside.Clicked += Close;
        _overlay = owner.SceneRoot.AddChild(new Node("Dropdown Overlay").Fill().With(new HitArea(), outside));
        Root = _overlay.AddChild(list().Named("Dropdown List"));
        var content = Root.Find("Content");
        foreach (var (index, option) in options.Index())
        {
            var entry = content.AddChild(item().Named($"Item {index}: {option}"));
            entry.GetAll<Text>().First().Value = option;
            entry.Get<Button>().Clicked += () =>
            {
                Close();
                picked(index);
            };
        }
        Place(Root, owner.WorldRect, content.Children[0].Size.Y * Math.Min(options.Count, MaxItemsInView) + 2 * Frame);
    }

    public void Close()
    {
        _overlay?.Destroy();
        _overlay = Root = null;
    }

    /// <summary>Below the owner when there is room, else above it.</summary>
    private static void Place(Node root, Rect owner, float height)
    {
        var (below, above) = (owner.Y + Stage.Current.Size.Y / 2, Stage.Current.Size.Y / 2 - owner.Max.Y);
        var opensDown = below >= height + 2 * Gap || below >= above;
        var room = (opensDown ? below : above) - 2 * Gap;
        root.PivotAt(opensDown ? Anchor.Top : Anchor.Bottom).Sized(owner.Width, Math.Min(height, room));
        root.WorldPosition = new Vector2(owner.Center.X, opensDown ? owner.Y - Gap : owner.Max.Y + Gap);
    }
}
