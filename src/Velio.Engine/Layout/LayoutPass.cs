namespace Velio.Engine;

/// <summary>One walk of the layout: widths flow down the tree, content sizes flow up, and then children are placed.</summary>
public static class LayoutPass
{
    /// <summary>Lays out a subtree at once, also while it is hidden.</summary>
    public static void RebuildLayout(this Node node)
    {
        // The second walk hands sizes that were fitted in the first one down again.
        Run(node);
        Run(node);
    }

    internal static void Run(Node node)
    {
        var group = node.TryGet<LayoutGroup>();
        group?.SizeChildren();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Run(node.Children[i]);
        }
        node.TryGet<SizeFitter>()?.Fit();
        group?.PlaceChildren();
    }
}
