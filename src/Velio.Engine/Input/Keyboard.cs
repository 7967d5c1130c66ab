namespace Velio.Engine;

/// <summary>The keyboard and the selected object, to which its keys and typed text go.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> _pressedThisFrame = [];

    public Keyboard() => GameHost.Current.FrameEnded += EndFrame;

    public static Keyboard Current => GameHost.State<Keyboard>();

    public Node? Selected { get; private set; }

    /// <summary>Whether the selection was reached with keys, and so needs a ring to show where it is.</summary>
    public bool IsSelectionByKeys { get; private set; }

    /// <summary>The modifiers that were held with the last key.</summary>
    public KeyModifiers Modifiers { get; private set; }

    /// <summary>True while a text input is being edited: the host then composes accents and offers its on-screen keys.</summary>
    public bool WantsText => Selected?.TryGet<TextInput>() is not null;

    public bool WasPressedThisFrame(Key key) => _pressedThisFrame.Contains(key);

    public void Select(Node? node, bool byKeys = false)
    {
        if (node == Selected)
            return;
        var left = Selected;
        (Selected, IsSelectionByKeys) = (node, byKeys);
        Send<ISelectHandler>(left, static handler => handler.OnDeselect());
        Send<ISelectHandler>(node, static handler => handler.OnSelect());
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Modifiers = modifiers;
        _pressedThisFrame.Add(key);
        Send<IKeyHandler>(Selected, handler => handler.OnKey(key, modifiers));
    }

    public void Type(string text) => Send<IKeyHandler>(Selected, handler => handler.OnText(text));

    private static void Send<T>(Node? node, Action<T> deliver)
    {
        foreach (var handler in node is { IsDestroyed: false } ? node.Components.OfType<T>().ToList() : [])
            Log.Guard(handler, deliver);
    }

    private void EndFrame()
    {
        _pressedThisFrame.Clear();
        if (Selected is { IsActiveInHierarchy: false })
            Select(null);
    }
}
