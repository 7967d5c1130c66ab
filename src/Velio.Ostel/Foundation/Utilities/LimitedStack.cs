using System.Collections;

namespace Velio.Utils;

/// <summary>A stack with a fixed number of slots; when it is full, a push drops the oldest item.</summary>
public sealed class LimitedStack<T>(int maxsize) : IEnumerable<T?>
{
    private readonly T?[] _array = maxsize >= 1
        ? new T?[maxsize]
        : throw new ArgumentException("The MaxSize argument must be greater than 0");

    public int Count { get; private set; }

    private int Limit => _array.Length;

    /// <summary>A slot, counted from the bottom; those above the top are empty.</summary>
    public T? this[int index] =>
        index >= 0 && index < Limit
            ? _array[index]
            : throw new IndexOutOfRangeException($"Index {index} is out of range {Limit - 1}");

    public void Push(T item)
    {
        if (Count < Limit)
            Count++;
        else
            LeftShift();
        _array[Count - 1] = item;
    }

    public T? Pop()
    {
        var top = Peek();
        if (Count > 0)
            _array[--Count] = default;
        return top;
    }

    public T? Peek() => Count > 0 ? _array[Count - 1] : default;

    public void Clear()
    {
        Array.Clear(_array);
        Count = 0;
    }

    public bool Contains(T? item) => Array.IndexOf(_array, item, 0, Count) >= 0;

    /// <summary>Drops the bottom slot and empties the last one; the count stays.</summary>
    public void LeftShift()
    {
        Array.Copy(_array, 1, _array, 0, Limit - 1);
        _array[^1] = default;
    }

    /// <summary>From the newest item to the oldest.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T?> IEnumerable<T?>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks a stack from its top to its bottom.</summary>
    public struct Enumerator(LimitedStack<T> stack) : IEnumerator<T?>
    {
        private const int NotStarted = -2;
        private const int Ended = -1;

        private int _position = NotStarted;

        public readonly T? Current => _position >= 0 ? stack[_position] : default;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            _position = _position == NotStarted ? stack.Count - 1 : Math.Max(_position - 1, Ended);
            return _position != Ended;
        }

        public void Reset() => _position = NotStarted;

        public void Dispose() => _position = Ended;
    }
}

/// <summary>A queue that drops its oldest items to stay within its limit.</summary>
public sealed class LimitedQueue<T>(int limit) : Queue<T>(limit)
{
    public int Limit { get; set; } = limit;

    public new void Enqueue(T item)
    {
        while (Count >= Limit && Count > 0)
            Dequeue();
        base.Enqueue(item);
    }
}
