namespace Velio.Helper;

/// <summary>A name and the object found under it.</summary>
public sealed record DeepChildResult(string Name, Node? Node);

/// <summary>Lookups of optional parts by name, breadth first; <see cref="Node.Find(string)"/> is for required ones.</summary>
public static class TransformDeepChild
{
    public static Node? FindDeepChild(this Node aParent, string aName) => aParent.TryFind(aName);

    /// <summary>The first object of each name, in one walk; a name that is not found leaves its slot empty.</summary>
    public static Node?[] FindDeepChildBucket(this Node aParent, params IReadOnlyList<string> aNames)
    {
        var found = new Node?[aNames.Count];
        var allFound = false;
        var queue = new Queue<Node>();
        queue.Enqueue(aParent);
        while (!allFound && queue.TryDequeue(out var node))
        {
            for (var i = 0; i < found.Length; i++)
            {
                if (found[i] is not null || node.Name != aNames[i])
                    continue;
                found[i] = node;
                allFound = Array.TrueForAll(found, static slot => slot is not null);
            }
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }
        return found;
    }
}
