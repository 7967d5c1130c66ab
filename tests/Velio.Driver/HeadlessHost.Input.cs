namespace Velio.Driver;

public partial class HeadlessHost
{
    private const float ReachPatience = 8;
    private const int DragSteps = 8;

    /// <summary>Where on an object to try, as fractions of its size: the middle first.</summary>
    private static readonly Vector2[] AimPoints =
    [
        new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f),
        new(0.1f, 0.1f), new(0.9f, 0.9f),
    ];

    /// <summary>The active objects of that name; "A/B" is a "B" somewhere within an "A".</summary>
    public IEnumerable<Node> All(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[Stage.Root],
        (scopes, name) => scopes.SelectMany(scope => scope.DepthFirst().Skip(1)).Where(node => node.Name == name));

    public Node Find(string path) => All(path).FirstOrDefault() ?? throw new DriverException($"No \"{path}\" is showing.");

    public bool IsShowing(string path) => All(path).Any();

    /// <summary>The first text on or within an active object.</summary>
    public string TextOf(string path) => Find(path).GetAll<Text>().First().Value;

    /// <summary>Whether an active text contains these words.</summary>
    public bool ShowsText(string words) => Stage.Root.GetAll<Text>().Any(text => text.IsVisible && text.Value.Contains(words));

    public bool CanClick(string path) => All(path).Any(node => Aim(node) is not null);

    /// <summary>A point at which a press would reach the object; null when it is covered, off the screen or disabled.</summary>
    public static Vector2? Aim(Node node)
    {
        Stage.Current.UpdateLayout();
        if (!node.IsActiveInHierarchy || node.TryGet<Selectable>() is { IsUsable: false })
            return null;
        return AimPoints.Select(share => (Vector2?)node.ToWorld(node.Rect.Min + node.Rect.Size * share))
            .FirstOrDefault(point => HitTest.Reaches(node, point!.Value));
    }

    /// <summary>Waits until the object can be reached, turning the wheel if it is scrolled away, and clicks it.</summary>
    public void Click(string path) => ClickAt(Reach(() => All(path), path));

    public void Click(Node node) => ClickAt(Reach(() => [node], node.Path));

    public void ClickAt(Vector2 point)
    {
        MovePointer(point);
        RunGame(() => Pointer.Current.Press());
        RunGame(Pointer.Current.Release);
        Step();
    }

    public void Hover(string path)
    {
        MovePointer(Reach(() => All(path), path));
        Step();
    }

    public void Drag(Node node, Vector2 to, float seconds = 0.15f) => Drag(Reach(() => [node], node.Path), to, seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.15f)
    {
        MovePointer(from);
        RunGame(() => Pointer.Current.Press());
        for (var step = 1; step <= DragSteps; step++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)step / DragSteps));
            Wait(seconds / DragSteps);
        }
        RunGame(Pointer.Current.Release);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Keyboard.Current.Press(key, modifiers);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Current.Type(text);
        Step();
    }

    /// <summary>Clicks an input and replaces what it holds.</summary>
    public void Fill(string path, string text)
    {
        Click(path);
        Press(Key.A, KeyModifiers.Command);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Opens a dropdown and clicks the option with this text.</summary>
    public void Choose(string path, string option)
    {
        Click(path);
        Click(Find("Dropdown List").GetAll<Button>().FirstOrDefault(item => item.Node.Name.EndsWith($": {option}"))?.Node
            ?? throw new DriverException($"\"{path}\" does not offer \"{option}\"."));
    }

    private void MovePointer(Vector2 point) => RunGame(() => Pointer.Current.Move(point));

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string name)
    {
        for (var end = Clock.Time + ReachPatience; Clock.Time < end; Step())
        {
            if (candidates().Select(Aim).FirstOrDefault(point => point is not null) is { } point)
                return point;
            if (candidates().FirstOrDefault() is { } hidden)
                ScrollTowards(hidden);
        }
        var why = candidates().FirstOrDefault() is not { IsActiveInHierarchy: true } node ? "it is not showing"
            : node.TryGet<Selectable>() is { IsUsable: false } ? "it is disabled"
            : $"the pointer hits {HitTest.At(node.WorldRect.Center)?.Path ?? "nothing"} at {node.WorldRect.Center}";
        throw new DriverException($"\"{name}\" cannot be reached: {why}.\n{RecentLog()}");
    }

    private void ScrollTowards(Node node)
    {
        if (node.TryGetInParents<ScrollView>() is not { } view || Aim(view.Node) is not { } point)
            return;
        var away = node.WorldRect.Center - point;
        MovePointer(point);
        Pointer.Current.Wheel(new Vector2(0, 0.25f * Math.Sign(view.Axis == Axis.Vertical ? away.Y : -away.X)));
    }
}
