using Velio.Helper;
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

    /// <summary>The selection of this arrival; none after a return through the history, which brings no props.</summary>
    protected MapComponentClickData? NewSelection { get; private set; }

    protected static MapContent Map => MapContent.Current;

    /// <summary>The names of the parts that this kind of map screen finds besides those that every one has.</summary>
    protected virtual IEnumerable<string> PartNames => [];

    public void CacheComponents()
    {
        var parts = Node.FindParts(["NameContainer", "mapHeader", "BackButton", .. PartNames]);
        RegionTitle = parts.Get<RegionTitle>("NameContainer");
        MapHeader = parts.Get<MapHeader>("mapHeader");
        _backButton = parts.Optional("BackButton");
        CacheParts(parts);
    }

    public override void PassProps(string? props)
    {
        base.PassProps(props);
        NewSelection = Json.TryRead<MapComponentClickData>(props, out var selection) ? selection : null;
    }

    /// <summary>Takes the parts of <see cref="PartNames"/> from the one walk that found them all.</summary>
    protected virtual void CacheParts(ChildParts parts)
    {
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
