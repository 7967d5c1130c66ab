using System.Buffers;

namespace Velio.Engine;

/// <summary>A glyph on its line; <c>Index</c> is where its character stands in the text.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, int Index, TextStyle Style, float Size, float X)
{
    public float Right => X + Glyph.Advance * Size;
}

/// <summary>A line: its glyphs, the characters it covers, and how far its top lies below the top of the text.</summary>
internal readonly record struct TextLine(
    int FirstGlyph, int EndGlyph, int Start, int End, float Width, float Top, float Height, float Size)
{
    /// <summary>Half the height of a capital, in ems: capitals sit in the middle of the line.</summary>
    private const float HalfCapHeight = 0.357f;

    public float Baseline => Top + Height / 2 + HalfCapHeight * Size;
}

/// <summary>A text shaped and broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const int BalanceSteps = 5;

    /// <summary>The letters of the scripts that are written from the right.</summary>
    private static readonly SearchValues<char> RightToLeft = SearchValues.Create(
        [.. Letters('\u0590', '\u08FF'), .. Letters('\uFB1D', '\uFDFF'), .. Letters('\uFE70', '\uFEFF')]);

    private float _x;
    private bool _readsFromRight;
    private int _lineStart;
    private int _firstGlyph;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>True when a word was wider than a whole line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void Build(string text, List<TextRun> runs, float fontSize, float maxWidth)
    {
        Glyphs.Clear();
        Lines.Clear();
        (FontSize, _x, _lineStart, _firstGlyph, Size, SplitsWord) = (fontSize, 0, 0, 0, Vector2.Zero, false);
        _readsFromRight = text.AsSpan().ContainsAny(RightToLeft);
        var wordStart = 0;
        foreach (var run in runs)
        {
            for (int at = run.Start, end = run.Start + run.Length; at < end;)
            {
                var length = Math.Max(text.AsSpan(at, end - at).IndexOfAny(" \n\r\t") is >= 0 and var gap ? gap : end - at, 1);
                if (text[at] == '\n')
                    EndLine(text, Glyphs.Count, at, at + 1);
                else if (text[at] != '\r')
                    AddWord(text, at, length, run.Style, wordStart, maxWidth);
                if (char.IsWhiteSpace(text[at]))
                    wordStart = Glyphs.Count;
                at += length;
            }
        }
        EndLine(text, Glyphs.Count, text.Length, text.Length);
    }

    /// <summary>Builds the text again at about the least width that takes no more lines.</summary>
    public void Balance(string text, List<TextRun> runs)
    {
        var (lines, enough, tooNarrow) = (Lines.Count, Size.X + 1, Size.X / 2);
        if (lines < 2 || SplitsWord)
            return;
        for (var step = 0; step < BalanceSteps; step++)
        {
            var width = (enough + tooNarrow) / 2;
            Build(text, runs, FontSize, width);
            (enough, tooNarrow) = Lines.Count > lines || SplitsWord ? (enough, width) : (width, tooNarrow);
        }
        Build(text, runs, FontSize, enough);
    }

    /// <summary>Drops what does not fit into the box and ends the rest with an ellipsis.</summary>
    public void Truncate(Vector2 box)
    {
        var line = Lines[Math.Max(Lines.FindLastIndex(line => line.Top + line.Height <= box.Y + 1), 0)];
        if (line.EndGlyph == 0)
            return;
        var last = Glyphs[line.EndGlyph - 1];
        var dots = last with { Glyph = Typeface.Of(last.Style.IsBold).Shape("…")[0], X = 0 };
        var end = line.EndGlyph;
        while (end > line.FirstGlyph && Glyphs[end - 1].Right + dots.Right > box.X)
            end--;
        Glyphs.RemoveRange(end, Glyphs.Count - end);
        Glyphs.Add(dots with { X = end > line.FirstGlyph ? Glyphs[end - 1].Right : 0 });
        Lines.RemoveAll(other => other.Top >= line.Top);
        Lines.Add(line with { EndGlyph = end + 1, Width = Glyphs[end].Right });
        Size = new Vector2(Lines.Max(each => each.Width), line.Top + line.Height);
    }

    private void AddWord(string text, int at, int length, in TextStyle style, int wordStart, float maxWidth)
    {
        var size = FontSize * style.Scale;
        var isSpace = text[at] is ' ' or '\t';
        foreach (var glyph in Typeface.Of(style.IsBold).Shape(isSpace ? " " : text.AsSpan(at, length)))
        {
            var index = at + glyph.Cluster;
            if (!isSpace && _x + glyph.Advance * size > maxWidth + 0.01f && Glyphs.Count > _firstGlyph)
            {
                SplitsWord |= wordStart <= _firstGlyph;
                var from = wordStart > _firstGlyph ? wordStart : Glyphs.Count;
                var breakAt = from < Glyphs.Count ? Glyphs[from].Index : index;
                EndLine(text, from, breakAt, breakAt);
            }
            Glyphs.Add(new PlacedGlyph(glyph, index, style, size, _x));
            _x += glyph.Advance * size;
        }
    }

    /// <summary>Ends the line before a glyph; the glyphs from there on open the next one.</summary>
    private void EndLine(string text, int endGlyph, int end, int nextStart)
    {
        if (_readsFromRight)
            ReadRightToLeft(text, _firstGlyph, endGlyph);
        var (width, size) = (0f, endGlyph > _firstGlyph ? 0 : FontSize);
        for (var i = _firstGlyph; i < endGlyph; i++)
        {
            width = text[Glyphs[i].Index] == ' ' ? width : Glyphs[i].Right;
            size = Math.Max(size, Glyphs[i].Size);
        }
        Lines.Add(new TextLine(_firstGlyph, endGlyph, _lineStart, end, width, Size.Y, size * LineHeight, size));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + size * LineHeight);

        var shift = endGlyph < Glyphs.Count ? Glyphs[endGlyph].X : _x;
        for (var i = endGlyph; i < Glyphs.Count; i++)
            Glyphs[i] = Glyphs[i] with { X = Glyphs[i].X - shift };
        (_x, _firstGlyph, _lineStart) = (_x - shift, endGlyph, nextStart);
    }

    /// <summary>
    /// Puts the words of each right-to-left stretch of a line in the order in which they are read, from the right. Shaping
    /// has already laid out the letters of each word. A sign between two such words belongs to the stretch, and so does a
    /// number after one.
    /// </summary>
    private void ReadRightToLeft(string text, int first, int end)
    {
        List<(int Start, int End, int Direction, bool IsNumber)> pieces = [];
        for (var i = first; i < end;)
        {
            var (start, isSpace, direction, isNumber) = (i, char.IsWhiteSpace(text[Glyphs[i].Index]), 0, false);
            for (; i < end && char.IsWhiteSpace(text[Glyphs[i].Index]) == isSpace; i++)
            {
                // One letter written from the right makes the word such.
                var own = isSpace ? 0 : DirectionOf(text[Glyphs[i].Index]);
                direction = direction < 0 || own == 0 ? direction : own;
                isNumber |= char.IsDigit(text[Glyphs[i].Index]);
            }
            pieces.Add((start, i, direction, isNumber && direction == 0));
        }
        for (var piece = 0; piece < pieces.Count; piece++)
        {
            if (pieces[piece].Direction >= 0)
                continue;
            var last = piece;
            for (var next = piece + 1; next < pieces.Count && pieces[next].Direction <= 0; next++)
                last = pieces[next].Direction < 0 || pieces[next].IsNumber ? next : last;
            if (last > piece)
                Reverse(pieces, piece, last);
            piece = last;
        }
    }

    private void Reverse(List<(int Start, int End, int Direction, bool IsNumber)> pieces, int from, int to)
    {
        var (start, x) = (pieces[from].Start, Glyphs[pieces[from].Start].X);
        List<PlacedGlyph> visual = [];
        for (var piece = to; piece >= from; piece--)
        {
            for (var i = pieces[piece].Start; i < pieces[piece].End; i++)
            {
                visual.Add(Glyphs[i] with { X = x });
                x += Glyphs[i].Glyph.Advance * Glyphs[i].Size;
            }
        }
        for (var i = 0; i < visual.Count; i++)
            Glyphs[start + i] = visual[i];
    }

    /// <summary>-1 for a letter of a script written from the right, 1 for any other letter, 0 for the rest.</summary>
    private static int DirectionOf(char letter) => RightToLeft.Contains(letter) ? -1 : char.IsLetter(letter) ? 1 : 0;

    private static IEnumerable<char> Letters(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
