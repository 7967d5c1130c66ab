namespace Velio.Driver.Monkeys;

/// <summary>The last things that the monkey and the network did, each with its time and screen.</summary>
internal sealed class Diary(int length)
{
    private readonly Queue<string> _lines = new();

    public void Note(GameDriver game, string what)
    {
        _lines.Enqueue(FormattableString.Invariant($"  {Clock.Time,8:0.00} s  {game.Screen,-18} {what}"));
        if (_lines.Count > length)
            _lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', _lines);
}
