namespace Velio.Engine;

/// <summary>The primary pointer at one moment, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, int PointerId);

/// <summary>Gets the clicks on its object, and on what lies within it and has no handler of its own.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a press on its object and of the end of that press, wherever it ends.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the pointer enter and leave its object with all that lies within it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Gets the drags that start on its object or within it. A press that becomes a drag is no click.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Gets the wheel, in notches: positive Y is away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>Hears its object become the selected one, and stop being it.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>Gets the keyboard while its object is the selected one.</summary>
public interface IKeyHandler
{
    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text)
    {
    }
}

/// <summary>A form: it hears Enter in the one-line inputs within its object.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>The keys that mean something here; letters that are typed arrive as text instead.</summary>
public enum Key
{
    Tab,
    Enter,
    Escape,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Command = 2,
}
