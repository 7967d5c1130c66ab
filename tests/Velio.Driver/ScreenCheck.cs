using Velio.Navigation;

namespace Velio.Driver;

/// <summary>What a proofreader would mark on the screen as it is now.</summary>
public static class ScreenCheck
{
    /// <summary>Texts that do not fit, texts that the edge of the window cuts, and controls that no pointer can reach.</summary>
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
        foreach (var fault in Unreachable(stage))
            yield return fault;
    }

    /// <summary>The usable controls of the shown screen that show, but that a press cannot reach.</summary>
    private static IEnumerable<string> Unreachable(Stage stage)
    {
        if (stage.Find<NavigationController>()?.CurrentScreen is not { Node.IsActiveInHierarchy: true } screen)
            yield break;
        foreach (var control in screen.Node.GetAll<Selectable>().Where(control => control.IsUsable && Shows(control.Node)))
        {
            var middle = control.Node.WorldRect.Center;
            if (!stage.Root.Rect.Contains(middle) || IsScrolledAway(control.Node, middle))
                continue;
            if (HeadlessHost.Aim(control.Node) is not null)
                continue;
            // What opened over the screen may cover it (an alert, a card, an open list, another screen), but not the
            // screen's own scenery.
            var cover = HitTest.At(middle);
            if (cover is null || cover.IsWithin(screen.Node) && IsScenery(cover))
                yield return $"{control.Node.Path} cannot be reached: the pointer hits {cover?.Path ?? "nothing"}";
        }
    }

    /// <summary>A picture of the screen's that catches the pointer, such as its backdrop: not a dim, a card or a list.</summary>
    private static bool IsScenery(Node cover) => cover.TryGet<Image>() is { CatchesPointer: true };

    private static bool Shows(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.TryGet<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }
        return IsDrawn(node);
    }

    private static bool IsDrawn(Node node) =>
        node.Components.Any(part => part is Graphic { IsVisible: true, Alpha: > 0 })
        || node.Children.Any(child => child.IsActive && IsDrawn(child));

    private static bool IsScrolledAway(Node node, Vector2 middle)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Mask>() is not null && !above.WorldRect.Contains(middle))
                return true;
        }
        return false;
    }
}
