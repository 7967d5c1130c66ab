namespace Velio.Driver.Monkeys;

/// <summary>Something that answers the pointer, and a point at which it can be reached now.</summary>
internal sealed record Target(Node Node, Vector2 Point)
{
    public string Path { get; } = Node.Path;

    public static List<Target> InReach() =>
    [
        .. from node in Stage.Current.Root.DepthFirst()
           where node.Components.Any(component => component is IClickHandler or IDragHandler or Selectable)
           let point = HeadlessHost.Aim(node)
           where point is not null
           select new Target(node, point.Value),
    ];
}
