namespace Velio.RegionMap;

/// <summary>A level button with two places, and the object whose being active decides between them.</summary>
public sealed record ConditionalPositionInfo(
    Node PositionChanger, Node AffectedLevel, Node PositionIfChangerActive, Node PositionIfChangerInactive);

/// <summary>Moves hand-placed level buttons to make room for one that is not always there.</summary>
public sealed class LevelConditionalPositioning : Component
{
    public List<ConditionalPositionInfo> ConditionalPositionInfos { get; init; } = [];

    public void RefreshConditionalPositioning()
    {
        foreach (var (changer, level, ifActive, ifInactive) in ConditionalPositionInfos)
            level.WorldPosition = (changer.IsActive ? ifActive : ifInactive).WorldPosition;
    }
}
