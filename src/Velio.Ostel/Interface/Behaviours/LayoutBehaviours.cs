namespace Velio.Utils;

/// <summary>Aligns the first, third and fifth row of a list one way, and the others another.</summary>
public sealed class ZigzagLayoutAlignment : Component
{
    public Vector2 OddAlignment { get; init; } = Anchor.Left;
    public Vector2 EvenAlignment { get; init; } = Anchor.Right;

    protected override void OnStart() =>
        Node.Get<LayoutGroup>().ChildAlignment = Node.SiblingIndex % 2 == 0 ? OddAlignment : EvenAlignment;
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Stage.Current.Keep(Node);
}

/// <summary>Moves an object along its own axes for as long as this one is held down.</summary>
public sealed class MoveTargetOnHoldButton : Component, IPressHandler
{
    private bool _isBeingHeld;

    public required Node TargetTransform { get; init; }

    /// <summary>Units per second.</summary>
    public Vector2 MoveDirection { get; init; }

    public void OnPointerDown(PointerEvent pointer) => _isBeingHeld = true;

    public void OnPointerUp(PointerEvent pointer) => _isBeingHeld = false;

    protected override void OnDisable() => _isBeingHeld = false;

    protected override void OnUpdate()
    {
        if (!_isBeingHeld)
            return;
        var axes = Matrix3x2.CreateRotation(float.DegreesToRadians(TargetTransform.Rotation));
        TargetTransform.AnchoredPosition += Vector2.Transform(MoveDirection * Clock.DeltaTime, axes);
    }
}
