namespace Velio.Helper;

/// <summary>
/// The parts a component found by name in one walk of its object. A required part that is missing is reported as an
/// error naming it, and its reference stays empty, so the other parts are still taken.
/// </summary>
public readonly struct ChildParts
{
    private readonly Node _owner;
    private readonly IReadOnlyList<string> _names;
    private readonly Node?[] _slots;

    internal ChildParts(Node owner, IReadOnlyList<string> names)
    {
        _owner = owner;
        _names = names;
        _slots = owner.FindDeepChildBucket(names);
    }

    /// <summary>The object of that name, which the layout must hold.</summary>
    public Node Get(string name) => Optional(name) ?? Missing<Node>(name, "");

    /// <summary>The <typeparamref name="T"/> on the object of that name, which the layout must hold.</summary>
    public T Get<T>(string name) where T : class =>
        Optional(name)?.TryGet<T>() ?? Missing<T>(name, $" with a {typeof(T).Name}");

    /// <summary>The object of that name, or none where this layout leaves it out.</summary>
    public Node? Optional(string name)
    {
        var slot = IndexOf(name);
        return _slots[slot];
    }

    public T? Optional<T>(string name) where T : class => Optional(name)?.TryGet<T>();

    private int IndexOf(string name)
    {
        for (var i = 0; i < _names.Count; i++)
        {
            if (_names[i] == name)
                return i;
        }
        throw new ArgumentException($"\"{name}\" is not among the names that were looked up.", nameof(name));
    }

    private T Missing<T>(string name, string what) where T : class
    {
        Log.Error($"{_owner.Path} has no child \"{name}\"{what}.");
        return null!;
    }
}

public static class ChildPartsLookup
{
    /// <summary>Finds every named part below this object, and the object itself, in a single walk.</summary>
    public static ChildParts FindParts(this Node owner, params IReadOnlyList<string> names) => new(owner, names);
}
