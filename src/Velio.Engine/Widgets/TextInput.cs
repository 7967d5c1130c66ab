/*
 * Holds the text and two char indexes into it, the caret and the anchor, with the selection
 * between them. Typed or pasted text goes through OnText, which filters it, and erasing through
 * Erase; both end in Change, which stores the text, moves the caret and raises the event. Each of
 * these moves ends in Show, which copies the state to the label and scrolls it until the caret is
 * in view.
 */
using System.Globalization;

namespace Velio.Engine;

/// <summary>An editable text with caret, selection and clipboard. Its label fills a masked parent, in which it scrolls.</summary>
public sealed class TextInput : Selectable, IDragHandler, IKeyHandler
{
    private const float BlinkSeconds = 0.55f;

    /// <summary>After this long without a key the caret stays lit, so that a forgotten form draws nothing.</summary>
    private const float BlinkingStopsAfter = 6;
    private const float CaretRoom = 4;

    private string _value = "";
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while _caret moves; both are equal when nothing is
    /// selected.
    /// </summary>
    private int _anchor;
    private double _lastEdit;

    public event Action<string>? ValueChanged;

    public required Text Label { get; init; }
    public required Text Placeholder { get; init; }
    public bool IsMultiline { get; init; }
    public int CharacterLimit { get; set; } = 500;

    /// <summary>When set, it decides in place of the content type.</summary>
    public CharacterFilter? Filter { get; set; }

    public ContentType ContentType
    {
        get;
        set
        {
            // The present text is not filtered again, only shown anew, masked or plain.
            field = value;
            Show();
        }
    }

    public string Value
    {
        get => _value;
        // Text set by code skips the filter and the CharacterLimit, which OnText alone applies.
        set => Change(value ?? "", value?.Length ?? 0);
    }

    private (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveCaret(IndexAt(pointer), extend: false);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), extend: true);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public override void OnSelect()
    {
        base.OnSelect();
        _anchor = 0;
        // Reached by keys, the whole text is selected, so the next letter replaces it; otherwise
        // the caret just goes to the end.
        MoveCaret(_value.Length, extend: Keyboard.Current.IsSelectionByKeys);
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        MoveCaret(0, extend: false);
    }

    public void OnText(string text)
    {
        if (!IsUsable)
            return;
        var (start, end) = Selection;
        // The filter judges the text without the selection: with "1.5" fully selected, a typed "."
        // meets an empty text and is accepted as a decimal mark.
        var (result, at) = (_value[..start] + _value[end..], start);
        for (var i = 0; i < text.Length; i++)
        {
            // A letter beyond the first plane is two chars, kept whole or not at all: half of one is no text.
            var typed = text[i];
            var width = char.IsSurrogatePair(text, i) ? 2 : 1;
            if (result.Length + width > CharacterLimit || (char.IsControl(typed) && !(IsMultiline && typed == '\n')))
            {
                i += width - 1;
                continue;
            }
            if ((Filter?.Invoke(result, at, typed) ?? ContentType.Filter(result, at, typed)) is not '\0' and var accepted)
                result = result.Insert(at++, accepted.ToString());
        }
        // When every character was refused the selection survives, so a failed paste erases
        // nothing.
        if (at > start)
            Change(result, at);
    }

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsUsable)
            return;
        var extend = modifiers.HasFlag(KeyModifiers.Shift);
        var (start, end) = Selection;
        var hasSelection = end > start;
        switch (key)
        {
            case Key.Left: MoveCaret(hasSelection && !extend ? start : Previous(), extend); break;
            case Key.Right: MoveCaret(hasSelection && !extend ? end : Next(), extend); break;
            case Key.Up or Key.Down when IsMultiline: MoveCaret(OnNextLine(key == Key.Up ? 1 : -1), extend); break;
            case Key.Home: MoveCaret(0, extend); break;
            case Key.End: MoveCaret(_value.Length, extend); break;
            case Key.Backspace: Erase(hasSelection ? start : Previous(), end); break;
            case Key.Delete: Erase(start, hasSelection ? end : Next()); break;
            case Key.Enter when IsMultiline: OnText("\n"); break;
            case Key.Enter: Node.TryGetInParents<ISubmitHandler>()?.OnSubmit(); break;
            case var _ when modifiers.HasFlag(KeyModifiers.Command): RunShortcut(key, start, end); break;
        }
    }

    protected override void OnCreate()
    {
        (Label.Truncates, Label.Wraps, Label.IsRich) = (false, IsMultiline, false);
        Show();
    }

    protected override void OnUpdate()
    {
        var idle = Clock.Time - _lastEdit;
        // Lit and dark take turns: 0.6 s after the last move the quotient is 1 and the caret is
        // hidden, at 1.2 s it is 2 and lit. A move restarts this, so the caret shows at once.
        Label.Caret = IsSelected && (idle > BlinkingStopsAfter || (int)(idle / BlinkSeconds) % 2 == 0) ? _caret : null;
    }

    private void RunShortcut(Key key, int start, int end)
    {
        var platform = GameHost.Require<IPlatform>();
        // A secret is not copied, though cutting still erases it.
        if (key is Key.C or Key.X && end > start && !ContentType.IsSecret())
            platform.Clipboard = _value[start..end];
        if (key == Key.X)
            Erase(start, end);
        else if (key == Key.V)
            OnText(platform.Clipboard);
        else if (key == Key.A)
        {
            _anchor = 0;
            MoveCaret(_value.Length, extend: true);
        }
    }

    private int IndexAt(PointerEvent pointer) => Label.IndexAt(Label.Node.ToLocal(pointer.Position));

    /// <summary>
    /// Steps by text elements, not chars: after an "e" with a separate combining accent, index 2
    /// leads to 0, so Backspace removes both. At the start it returns 0 and nothing is erased.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(_value).LastOrDefault(index => index < _caret);

    private int Next() => _caret + StringInfo.GetNextTextElementLength(_value, _caret);

    private int OnNextLine(int direction)
    {
        var caret = Label.CaretAt(_caret);
        return Label.IndexAt(caret.Center + new Vector2(0, direction * caret.Height));
    }

    private void Erase(int start, int end) => Change(_value[..start] + _value[end..], start);

    private void Change(string value, int caret)
    {
        var isNew = value != _value;
        _value = value;
        MoveCaret(caret, extend: false);
        // Raised last, so a listener reads the new text and may set Value itself.
        if (isNew)
            ValueChanged?.Invoke(value);
    }

    private void MoveCaret(int index, bool extend)
    {
        (_caret, _anchor, _lastEdit) = (index, extend ? _anchor : index, Clock.Time);
        Show();
    }

    private void Show()
    {
        // Properties can be set before there is a node; OnCreate shows them later.
        if (Node is null)
            return;
        // One dot for each char keeps the label's indexes equal to those of the text.
        Label.Value = ContentType.IsSecret() ? new string('•', _value.Length) : _value;
        Label.Selection = Selection;
        Placeholder.IsVisible = _value.Length == 0;

        var (view, caret) = (Label.Node.Rect, Label.CaretAt(IsSelected ? _caret : 0));
        // These bound the label's shift so that the caret stays in view. In a view from 0 to 100
        // with the caret at 130, most is -34, which puts the caret at 96; back at 20, least is -20
        // and puts it at 0. A single line keeps Y at 0.
        var least = new Vector2(view.X - caret.X, IsMultiline ? view.Y - caret.Y : 0);
        var most = new Vector2(view.Max.X - CaretRoom - caret.X, IsMultiline ? view.Max.Y - caret.Max.Y : 0);
        Label.Node.AnchoredPosition = Vector2.Min(Vector2.Max(Label.Node.AnchoredPosition, least), most);
    }
}
