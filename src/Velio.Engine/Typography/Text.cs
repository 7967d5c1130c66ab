namespace Velio.Engine;

/// <summary>Shaped, wrapped text. It shrinks to fit as far as allowed, and is cut with an ellipsis beyond that.</summary>
public sealed partial class Text : Graphic, IContentSize
{
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout _layout = new();
    private readonly List<TextRun> _runs = [];
    private Vector2? _laidOutFor;
    private bool _overflows;
    private float? _unwrappedWidth;

    public string Value { get; set => Reshape(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Reshape(ref field, value); } = 36;

    /// <summary>The size down to which the text may shrink to fit; none means that it does not shrink.</summary>
    public float? MinFontSize { get; set => Reshape(ref field, value); }

    public bool IsBold { get; set => Reshape(ref field, value); }
    public bool IsUnderlined { get; set => Reshape(ref field, value); }
    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>Makes the lines about equally long, so that no word is left alone on the last.</summary>
    public bool IsBalanced { get; set => Reshape(ref field, value); }

    /// <summary>Whether tags are read (see <see cref="Markup"/>). Never for what a person typed.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchor.Center;

    public float OutlineWidth { get; set => Repaint(ref field, value); }
    public Color OutlineColor { get; set => Repaint(ref field, value); }

    /// <summary>True when the text does not fit its rectangle even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            LayOut(Node.Size);
            return _overflows;
        }
    }

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            LayOut(Node.Size);
            return _layout.FontSize;
        }
    }

    /// <summary>Off for the text of an input, which scrolls instead.</summary>
    internal bool Truncates { get; set; } = true;

    private TextStyle PlainStyle => new(IsBold, IsUnderlined: IsUnderlined);

    public float Minimum(Axis axis) => 0;

    public float Preferred(Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            LayOut(Node.Size);
            return _layout.Size.Y;
        }
        if (_unwrappedWidth is null)
        {
            ReadRuns();
            _layout.Build(Value, _runs, FontSize, float.MaxValue);
            (_unwrappedWidth, _laidOutFor) = (MathF.Ceiling(_layout.Size.X) + 1, null);
        }
        return _unwrappedWidth.Value;
    }

    /// <summary>The address of the link at a point of the canvas, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        var local = Node.ToLocal(point);
        var line = LineAt(local);
        var x = local.X - Origin(line).X;
        var isOnLine = Math.Abs(Origin(line).Y - line.Height / 2 - local.Y) <= line.Height / 2;
        for (var i = line.FirstGlyph; isOnLine && i < line.EndGlyph; i++)
        {
            if (_layout.Glyphs[i].X <= x && x < _layout.Glyphs[i].Right)
                return _layout.Glyphs[i].Style.Link;
        }
        return null;
    }

    /// <summary>The caret position nearest to a point in the object's coordinates.</summary>
    internal int IndexAt(Vector2 local)
    {
        var line = LineAt(local);
        for (var i = line.FirstGlyph; i < line.EndGlyph; i++)
        {
            if (local.X - Origin(line).X < (_layout.Glyphs[i].X + _layout.Glyphs[i].Right) / 2)
                return _layout.Glyphs[i].Index;
        }
        return line.End;
    }

    /// <summary>The caret before a character, as a rectangle without width in the object's coordinates.</summary>
    internal Rect CaretAt(int index)
    {
        LayOut(Node.Size);
        var line = _layout.Lines[0];
        foreach (var later in _layout.Lines)
            line = later.Start <= index ? later : line;
        return Span(line, index, index);
    }

    private Rect Span(in TextLine line, int start, int end)
    {
        var (left, right) = (0f, 0f);
        for (var i = line.FirstGlyph; i < line.EndGlyph; i++)
        {
            left = _layout.Glyphs[i].Index < start ? _layout.Glyphs[i].Right : left;
            right = _layout.Glyphs[i].Index < end ? _layout.Glyphs[i].Right : right;
        }
        return new Rect(Origin(line).X + left, Origin(line).Y - line.Height, right - left, line.Height);
    }

    private TextLine LineAt(Vector2 local)
    {
        LayOut(Node.Size);
        return _layout.Lines[Math.Max(_layout.Lines.FindLastIndex(line => Origin(line).Y >= local.Y), 0)];
    }

    /// <summary>The top-left corner of a line in the object's coordinates.</summary>
    private Vector2 Origin(in TextLine line) => Node.Rect.Min + Inset(line, Node.Size);

    private Vector2 Inset(in TextLine line, Vector2 box) =>
        (box - new Vector2(line.Width, _layout.Size.Y)) * Alignment + new Vector2(0, _layout.Size.Y - line.Top);

    private void LayOut(Vector2 box)
    {
        if (_laidOutFor is { } last && Vector2.DistanceSquared(last, box) < 0.01f)
            return;
        _laidOutFor = box;
        ForgetGlyphs();
        ReadRuns();
        var room = Node.TryGet<SizeFitter>() is { Vertical: FitMode.Preferred } fitter
            ? box with { Y = fitter.Limit(Axis.Vertical, float.MaxValue) }
            : box;
        var smallest = Math.Min(MinFontSize ?? FontSize, FontSize);
        for (var size = FontSize; ; size = Math.Max(size * ShrinkStep, smallest))
        {
            _layout.Build(Value, _runs, size, Wraps ? room.X : float.MaxValue);
            // A single line may be taller than its box: most of a line's height is empty.
            _overflows = _layout.Size.X > room.X + 1 || (_layout.Lines.Count > 1 && _layout.Size.Y > room.Y + 1);
            if (size <= smallest || !(_overflows || _layout.SplitsWord))
                break;
        }
        if (_overflows && Truncates)
            _layout.Truncate(room);
        else if (IsBalanced && Wraps)
            _layout.Balance(Value, _runs);
    }

    private void ReadRuns()
    {
        _runs.Clear();
        if (IsRich)
            _runs.AddRange(Markup.Parse(Value, PlainStyle));
        else
            _runs.Add(new TextRun(0, Value.Length, PlainStyle));
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (Relayout(ref field, value))
            (_laidOutFor, _unwrappedWidth) = (null, null);
    }
}
