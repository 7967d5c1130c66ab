namespace Velio;

/// <summary>The pictures of tutorials and stories, which stay in the build while the content pack brings the texts.</summary>
public static class PictureCollections
{
    /// <summary>The collection of that name in the "collections" folder, shared for the run; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var loaded = GameHost.State<Dictionary<string, T>>();
        if (!loaded.ContainsKey(path) && Json.TryRead<T>(Assets.TryText($"collections/{path}.json"), out var collection))
            loaded[path] = collection;
        return loaded.GetValueOrDefault(path);
    }

    /// <summary>
    /// One page for each text that is not empty, with the picture of the same position.
    /// A later page that has no picture of its own repeats the last one.
    /// </summary>
    public static List<TPage> Merge<TPage>(
        IEnumerable<string?> texts, IEnumerable<Sprite?> pictures, Func<string, Sprite?, TPage> page)
    {
        var known = pictures.ToList();
        return
        [
            .. from entry in texts.Index()
               where !string.IsNullOrEmpty(entry.Item)
               let spare = entry.Index > 0 ? known.LastOrDefault() : null
               select page(entry.Item!, known.ElementAtOrDefault(entry.Index) ?? spare),
        ];
    }
}
