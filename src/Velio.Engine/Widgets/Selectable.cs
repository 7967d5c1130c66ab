namespace Velio.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A control that can be pointed at, pressed and selected. How it looks is up to whoever listens to it.</summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler, ISelectHandler
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>Raised when the control's state or its selection may have changed, and each time it is enabled.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Interactable, active, and within no canvas group that forbids it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.TryGet<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable && Node.IsActiveInHierarchy;
        }
    }

    public bool IsSelected => Keyboard.Current.Selected == Node;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : _isPressed ? ControlState.Pressed
        : _isHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>The control before this one in its screen's reading order.</summary>
    public Selectable? NeighbourAbove => Peers().TakeWhile(peer => peer != this).LastOrDefault();

    public Selectable? NeighbourBelow => Peers().SkipWhile(peer => peer != this).Skip(1).FirstOrDefault();

    /// <summary>Keys may only work a control that the pointer could reach too: never one under a dialog.</summary>
    protected bool IsReachable => IsUsable && HitTest.Reaches(Node, Node.WorldRect.Center);

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);

    public void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    public virtual void OnSelect()
    {
        if (Keyboard.Current.IsSelectionByKeys)
            Node.TryGetInParents<ScrollView>()?.Reveal(Node);
        StateChanged?.Invoke();
    }

    public virtual void OnDeselect() => StateChanged?.Invoke();

    protected override void OnEnable() => StateChanged?.Invoke();

    protected override void OnDisable() => _isHovered = _isPressed = false;

    private IEnumerable<Selectable> Peers() => Node.SceneRoot.GetAll<Selectable>().Where(peer => peer == this || peer.IsUsable);

    private void Change(ref bool field, bool value)
    {
        if (field == value)
            return;
        field = value;
        if (IsEnabled)
            StateChanged?.Invoke();
    }
}

/// <summary>A control that is worked by a click, or by Enter or Space while it is selected.</summary>
public abstract class Clickable : Selectable, IClickHandler, IKeyHandler
{
    /// <summary>Raised before the control acts. It is for feedback, and outlives the removal of the listeners.</summary>
    public event Action? Activating;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Work();
    }

    public virtual void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Enter or Key.Space)
            Submit();
    }

    /// <summary>Works the control from the keyboard, provided that a click could.</summary>
    public void Submit()
    {
        if (IsReachable)
            Work();
    }

    protected abstract void Activate();

    private void Work()
    {
        Activating?.Invoke();
        Activate();
    }
}
