namespace Velio.Utils;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Stage.Current.Keep(Node);
}
