/*
 * Turns raw moves, presses and releases into hover, press, drag and click calls on scene nodes.
 * Press hit-tests once and remembers which nodes take the press, the click and the drag; Move and
 * Release work from those, so a drag goes on after the pointer leaves its node. Hover is the chain
 * from the hit node up to the root, refreshed on each move and, if the stage needs redrawing, at
 * the frame's end. Handlers run under Log.Guard, so one that throws does not stop the next.
 */
namespace Velio.Engine;

/// <summary>The primary pointer: it turns the moves and presses that the host reports into events for what it hits.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 12;

    private readonly List<Node> _hovered = [];
    private readonly List<Node> _chain = [];
    /// <summary>
    /// The largest float stands for a pointer that is off the canvas; Leave goes back to it.
    /// </summary>
    private PointerEvent _now = new(new Vector2(float.MaxValue), default, default, 0);
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private bool _isDragging;

    public Pointer() => GameHost.Current.FrameEnded += EndFrame;

    public static Pointer Current => GameHost.State<Pointer>();

    public Vector2 Position => _now.Position;
    public bool IsDown { get; private set; }
    public bool WasReleasedThisFrame { get; private set; }

    /// <summary>The control under the pointer, by which the host picks a cursor.</summary>
    public Selectable? HoveredControl => _hovered.Count > 0 ? _hovered[0].TryGetInParents<Selectable>() : null;

    public void Move(Vector2 position)
    {
        _now = _now with { Position = position, Delta = position - _now.Position };
        RefreshHover();
        if (_dragged is null)
            return;
        if (!_isDragging && Vector2.Distance(position, _now.PressPosition) > DragThreshold)
        {
            _isDragging = true;
            // A button inside a draggable list gets its OnPointerUp here, once the pointer is more
            // than 12 units from the press; a node that takes both press and drag stays pressed
            // until Release.
            if (_pressed != _dragged)
                EndPress();
            // With no node left here, Release sends no click after a drag.
            _clicked = null;
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Press(int pointerId = 0)
    {
        if (IsDown)
            return;
        (IsDown, _now) = (true, _now with { PressPosition = Position, Delta = default, PointerId = pointerId });
        // Each search climbs from the hit on its own, so one press may serve three nodes, say a
        // button, its row and the list around both.
        var hit = HitTest.At(Position);
        (_pressed, _clicked, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // A press that finds no usable control clears the selection, before OnPointerDown is sent.
        Keyboard.Current.Select(Nearest<Selectable>(hit) is { } control && control.Get<Selectable>().IsUsable ? control : null);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        if (!IsDown)
            return;
        (IsDown, WasReleasedThisFrame) = (false, true);
        // Decided before OnPointerUp runs, since that handler may move or hide things and so
        // change the hit.
        var isClick = _clicked is not null && _clicked == Nearest<IClickHandler>(HitTest.At(Position));
        EndPress();
        if (isClick)
            Send<IClickHandler>(_clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_clicked, _dragged, _isDragging) = (null, null, false);
    }

    public void Wheel(Vector2 notches)
    {
        if (Nearest<IWheelHandler>(HitTest.At(Position)) is { } node)
            Log.Guard(node.Get<IWheelHandler>(), handler => handler.OnWheel(notches));
    }

    /// <summary>The pointer has left the window, or the finger the screen.</summary>
    public void Leave()
    {
        if (!IsDown)
            Move(new Vector2(float.MaxValue));
    }

    private static Node? Nearest<T>(Node? node) where T : class =>
        node is null || node.TryGet<T>() is not null ? node : Nearest<T>(node.Parent);

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void EndFrame()
    {
        WasReleasedThisFrame = false;
        // Things move under a resting pointer too.
        if (Stage.Current.NeedsRedraw && (Position.X < float.MaxValue || _hovered.Count > 0))
            RefreshHover();
    }

    private void RefreshHover()
    {
        _chain.Clear();
        for (var node = HitTest.At(Position); node is not null; node = node.Parent)
            _chain.Add(node);
        // Exits go out before enters, and shared ancestors hear neither: from one button to its
        // sibling, only those two are told.
        foreach (var node in _hovered)
        {
            if (!_chain.Contains(node))
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        foreach (var node in _chain)
        {
            if (!_hovered.Contains(node))
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
        _hovered.Clear();
        _hovered.AddRange(_chain);
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> deliver) where T : class
    {
        // The node is checked again before each component, so a handler that deactivates it
        // silences those after it.
        for (var i = 0; node is { IsActiveInHierarchy: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler)
                Log.Guard((deliver, handler, _now), static call => call.deliver(call.handler, call._now));
        }
    }
}
