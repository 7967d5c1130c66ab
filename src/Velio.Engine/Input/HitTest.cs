namespace Velio.Engine;

/// <summary>Finds what the pointer hits.</summary>
public static class HitTest
{
    /// <summary>The topmost object whose graphic catches the pointer at a point of the canvas.</summary>
    public static Node? At(Vector2 point)
    {
        var stage = Stage.Current;
        stage.UpdateLayout();
        return stage.Root.Rect.Contains(point) ? Search(stage.Root, default, point) : null;
    }

    /// <summary>Whether a press at this point would land on the object or within it.</summary>
    public static bool Reaches(Node node, Vector2 point) => At(point)?.IsWithin(node) == true;

    private static Node? Search(Node node, in Rect parentRect, Vector2 inParent)
    {
        if (node.TryGet<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (!Matrix3x2.Invert(node.MatrixIn(parentRect), out var toLocal))
            return null;
        var rect = node.RectIn(parentRect);
        var local = Vector2.Transform(inParent, toLocal);
        var isInside = rect.Contains(local);
        if (!isInside && node.TryGet<Mask>() is not null)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].IsActive && Search(node.Children[i], rect, local) is { } hit)
                return hit;
        }
        for (var i = 0; isInside && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { CatchesPointer: true, IsVisible: true })
                return node;
        }
        return null;
    }
}
