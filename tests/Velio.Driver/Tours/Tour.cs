namespace Velio.Driver.Tours;

/// <summary>Marks a moment worth looking at, named "Route" or "Route-state".</summary>
public delegate void Shot(string name);

/// <summary>
/// A scripted walk past some screens and their notable states. The tools take a picture at each stop, and the tests check
/// each stop's texts. Every subclass is found by itself.
/// </summary>
public abstract class Tour
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        .. typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!).OrderBy(tour => tour.Name, StringComparer.Ordinal),
    ];

    public string Name => GetType().Name[..^nameof(Tour).Length];

    /// <summary>Plays a game that has just booted, with its language chosen and no account yet.</summary>
    public abstract void Play(GameDriver game, Shot shot);
}
