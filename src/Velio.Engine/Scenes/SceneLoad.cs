namespace Velio.Engine;

/// <summary>Builds the root objects of a scene by its name; null when there is no such scene.</summary>
public delegate IEnumerable<Node>? SceneCatalog(string sceneName);

/// <summary>A scene on its way in: built first, and swapped for the loaded one once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is built and only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly string _name;
    private readonly IEnumerable<Node> _roots;

    private SceneLoad(string name, IEnumerable<Node> roots) => (_name, _roots) = (name, roots);

    public bool AllowActivation { get; set; }
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    public static bool Exists(string sceneName) => GameHost.Require<SceneCatalog>()(sceneName) is not null;

    /// <summary>Starts loading a scene, its activation held back. It is not ready before the given seconds are over.</summary>
    public static SceneLoad Start(string sceneName, float atLeastSeconds = 0)
    {
        var roots = GameHost.Require<SceneCatalog>()(sceneName)
            ?? throw new ArgumentException($"There is no scene \"{sceneName}\".", nameof(sceneName));
        var load = new SceneLoad(sceneName, roots);
        GameHost.Current.Routines.Start(null, load.Steps(Clock.Time + atLeastSeconds));
        return load;
    }

    private IEnumerator<Wait> Steps(double earliest)
    {
        yield return Wait.NextFrame;
        List<Node> built = [];
        // A layout that fails must not leave whoever waits for the load waiting for ever.
        Log.Guard(_roots, built.AddRange);
        yield return Wait.Until(() => Clock.Time >= earliest);
        Progress = ReadyProgress;
        yield return Wait.Until(() => AllowActivation);
        Stage.Current.Show(_name, built);
        Progress = 1;
    }
}
