/*
 * Keeps an index into its own copy of the options and shows that option's text in the caption.
 * Clicks, picks and arrow keys all end in the Value setter, which raises the event, while
 * SetWithoutNotify changes index and caption silently.
 */
namespace Velio.Engine;

/// <summary>One choice from a list that opens on a click; the up and down keys step through it.</summary>
public sealed class Dropdown : Clickable
{
    private string[] _options = [];
    private int _value;

    public event Action<int>? ValueChanged;

    public required Text Caption { get; init; }
    public required OptionList List { get; init; }

    /// <summary>Setting the options selects the first one, without an event.</summary>
    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            // An open list would still offer the old options.
            List.Close();
            _options = [.. value];
            SetWithoutNotify(0);
        }
    }

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            // Compared after clamping: with three options, Down on index 2 asks for 3, gets 2 and
            // raises nothing.
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void SetWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(_options.Length - 1, 0));
        Caption.Value = _options.ElementAtOrDefault(_value) ?? "";
    }

    public void RemoveAllListeners() => ValueChanged = null;

    public override void OnKey(Key key, KeyModifiers modifiers)
    {
        // While the list is open its overlay covers this control, so the arrow keys skip the reach
        // test then, and Enter closes the list instead of opening it again.
        if (List.Root is not null && key is Key.Enter or Key.Space or Key.Escape or Key.Tab)
            List.Close();
        else if (key is Key.Up or Key.Down && (List.Root is not null || IsReachable))
            Value += key == Key.Up ? -1 : 1;
        else
            base.OnKey(key, modifiers);
    }

    protected override void Activate() => List.Open(Node, _options, index => Value = index);

    protected override void OnDisable()
    {
        base.OnDisable();
        List.Close();
    }
}
