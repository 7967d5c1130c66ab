/// <summary>Chance and counting over lists.</summary>
public static class ListExtension
{
    /// <summary>Shuffles in place and returns the same list.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        ShuffleInPlace(list);
        return list;
    }

    public static T? RandomElement<T>(this List<T> list) => list.Count == 0 ? default : Rng.Pick(list);

    public static int NumOccurrencesOfItem<T>(this List<T> list, T targetItem) =>
        list.Count(item => EqualityComparer<T>.Default.Equals(item, targetItem));

    internal static void ShuffleInPlace<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Rng.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}

/// <summary>Chance and searching over arrays.</summary>
public static class ArrayExtension
{
    /// <summary>Shuffles in place and returns the same array.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        ListExtension.ShuffleInPlace(array);
        return array;
    }

    public static T? RandomElement<T>(this T[] array) => array.Length == 0 ? default : Rng.Pick(array);

    public static int IndexOfElement<T>(this T[] array, T element) => Array.IndexOf(array, element);
}

/// <summary>Chance over scene objects.</summary>
public static class ShuffleUtils
{
    public static void ShuffleSceneObjectsInChild(Node target)
    {
        for (var i = 0; i < target.Children.Count; i++)
            target.Children[i].SiblingIndex = Rng.Range(0, target.Children.Count);
    }
}
