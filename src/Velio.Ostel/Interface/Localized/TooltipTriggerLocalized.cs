namespace Velio.Localization;

/// <summary>Shows a localized hint while the pointer, or the keyboard's focus, is on its object.</summary>
public sealed class TooltipTriggerLocalized : Component, IHoverHandler, ISelectHandler
{
    private bool _hovered;

    // Set when it starts. The game draws everything on one canvas, the tooltip too, so a trigger always lies on the
    // tooltip's canvas and its position needs no conversion from one canvas to another.
    private bool _isChildOfOverlayCanvas;

    public enum TooltipPositioningType
    {
        mousePosition,
        mousePositionAndFollow,
        transformPosition,
    }

    public required LocaleKey LocaleKey { get; init; }
    public TooltipPositioningType PositioningType { get; init; }
    public Vector2 Offset { get; init; }

    /// <summary>Whether the trigger's own position is already one on the tooltip's canvas.</summary>
    public bool IsChildOfOverlayCanvas => _isChildOfOverlayCanvas;

    public void OnPointerEnter(PointerEvent pointer)
    {
        _hovered = true;
        Show(PositioningType == TooltipPositioningType.transformPosition ? Node.WorldPosition : pointer.Position);
        if (PositioningType == TooltipPositioningType.mousePositionAndFollow)
            StartRoutine(Follow(pointer.Position));
    }

    public void OnSelect()
    {
        if (_hovered)
            return;
        _hovered = true;
        Show(Node.WorldPosition);
    }

    public void OnPointerExit(PointerEvent pointer) => Hide();

    public void OnDeselect() => Hide();

    protected override void OnStart() => _isChildOfOverlayCanvas = Node.IsActiveInHierarchy;

    protected override void OnDisable()
    {
        if (_hovered)
            Hide();
    }

    private IEnumerator<Wait> Follow(Vector2 shownAt)
    {
        while (_hovered)
        {
            if (Pointer.Current.Position != shownAt)
                Show(shownAt = Pointer.Current.Position);
            yield return Wait.NextFrame;
        }
    }

    private void Show(Vector2 position) =>
        Tooltip.Instance?.Show(LocalizationManager.GetValueByKey(LocaleKey), position + Offset);

    private void Hide()
    {
        _hovered = false;
        Tooltip.Instance?.Hide();
    }
}
