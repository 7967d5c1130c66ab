namespace Velio.Utils;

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
