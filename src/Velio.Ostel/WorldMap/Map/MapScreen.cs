using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>What the screens of the map share: the header, the title and a back button that leads one step up the map.</summary>
public abstract class MapScreen(string screenName) : InteractableScreen(screenName), ICacheComponent
{
    private const string Playlist = "Map";

    private Node? _backButton;

    public RegionTitle RegionTitle { get; private set; } = null!;
    public MapHeader MapHeader { get; private set; } = null!;

    /// <summary>The last selection received, which a return through the history shows again.</summary>
    protected MapComponentClickData Selection { get; private set; } = new();

    /// <summary>False after a return through the history.</summary>
    protected bool HasNewSelection { get; private set; }

    protected static MapContent Map => MapContent.Current;

    public virtual void CacheComponents()
    {
        RegionTitle = Node.Find<RegionTitle>("NameContainer");
        MapHeader = Node.Find<MapHeader>("mapHeader");
        _backButton = Node.TryFind("BackButton");
    }

    public override void PassProps(string? props)
    {
        base.PassProps(props);
        HasNewSelection = Json.TryRead<MapComponentClickData>(props, out var selection);
        Selection = selection ?? Selection;
    }

    protected override void OnCreate()
    {
        _backButton?.Get<Button>().SetListener(GoUp);
        base.OnCreate();
    }

    protected static void PlayMapMusic() => AudioService.PlayPlaylist(Playlist);

    /// <summary>The history is no guide here: the map's screens lose their props when a minigame's scene loads.</summary>
    protected virtual void GoUp() => NavigationController.ReturnHome();

    protected void ShowHeader(int stars)
    {
        MapHeader.RefreshDisplayedInfo();
        MapHeader.StarsText.Value = $"{stars}";
    }

    /// <summary>Points at the back button when what is left to play lies beyond this screen.</summary>
    protected void PointBackUnless(bool hasNextStop) =>
        _backButton?.Find(NextStop.MarkerName).SetActive(!hasNextStop && NextStop.InGame() is not null);
}
