namespace Velio.Utils;

/// <summary>Aligns the first, third and fifth row of a list one way, and the others another.</summary>
public sealed class ZigzagLayoutAlignment : Component
{
    public Vector2 OddAlignment { get; init; } = Anchor.Left;
    public Vector2 EvenAlignment { get; init; } = Anchor.Right;

    protected override void OnStart() =>
        Node.Get<LayoutGroup>().ChildAlignment = Node.SiblingIndex % 2 == 0 ? OddAlignment : EvenAlignment;
}
