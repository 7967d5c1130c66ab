/*
 * Binds one sector record to its button: picture, name, level count, state marks and a single icon
 * for the kind of content. CacheComponents has to run first, since OnCreate puts the click
 * listener on the button it finds and Show writes to the parts it keeps. Show then repaints from
 * the record it is given, while clicks and hovers read SectorData at the moment they happen, so
 * they follow the latest set-up.
 */
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The button of one sector, whose marks tell what is in it and how far the player has come.</summary>
public sealed class SectorMapComponent : ListEntry<GameDataSector>, ICacheComponent, IHoverHandler
{
    private Image _picture = null!;
    private Text _sectorName = null!;
    private Text _levelCount = null!;
    private Node _kindIcons = null!;
    private Node _nextStop = null!;

    public Button ButtonComponent { get; private set; } = null!;
    public Node SectorLockedPadlock { get; private set; } = null!;
    public Node SectorPlayIcon { get; private set; } = null!;
    public Node SectorFullyCompleteIcon { get; private set; } = null!;
    public Node SectorPartiallyCompleteIcon { get; private set; } = null!;
    public Node SectorIsMultilevelIcon { get; private set; } = null!;
    public Node SectorIsContextIcon { get; private set; } = null!;
    public Node SectorIsVideoIcon { get; private set; } = null!;
    public Node SectorIsSurveyIcon { get; private set; } = null!;

    /// <summary>The sector as the last set-up gave it.</summary>
    public GameDataSector SectorData => Data;

    public void CacheComponents()
    {
        // Relies on the layout keeping the pressable panel as the entry's first child.
        ButtonComponent = Node.Children[0].Get<Button>();
        var parts = Node.FindParts(
            "SectorLockedPadlock", "SectorPlayIcon", "SectorFullyCompleteIcon", "SectorPartiallyCompleteIcon",
            "SectorIsMultiLevelIcon", "SectorIsContextIcon", "SectorIsVideoIcon", "SectorIsSurveyIcon",
            "Picture", "SectorName", "LevelCount", "KindIcons", NextStop.MarkerName);
        SectorLockedPadlock = parts.Get("SectorLockedPadlock");
        SectorPlayIcon = parts.Get("SectorPlayIcon");
        SectorFullyCompleteIcon = parts.Get("SectorFullyCompleteIcon");
        SectorPartiallyCompleteIcon = parts.Get("SectorPartiallyCompleteIcon");
        SectorIsMultilevelIcon = parts.Get("SectorIsMultiLevelIcon");
        SectorIsContextIcon = parts.Get("SectorIsContextIcon");
        SectorIsVideoIcon = parts.Get("SectorIsVideoIcon");
        SectorIsSurveyIcon = parts.Get("SectorIsSurveyIcon");
        _picture = parts.Get<Image>("Picture");
        _sectorName = parts.Get<Text>("SectorName");
        _levelCount = parts.Get<Text>("LevelCount");
        _kindIcons = parts.Get("KindIcons");
        _nextStop = parts.Get(NextStop.MarkerName);
    }

    public void NavigateToLevels()
    {
        // A locked sector still takes the press, so that the player gets an alert instead of
        // silence.
        if (!SectorData.isUnlocked)
        {
            // Here the alert comes up first, and the blocked sound follows it.
            MapAlerts.Error("sectors_screen_alert_title_sector_blocked", "sectors_screen_alert_msg_sector_blocked");
            SoundEffectHelper.ClickBlocked();
            return;
        }

        SoundEffectHelper.Click();
        NavigationController.Find().OpenLevels(SectorData.Id);
    }

    /// <summary>
    /// Does nothing when the record carries no screen to tell.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => SectorData.SectorScreen?.OnSectorHovered(SectorData.Id);

    public void OnPointerExit(PointerEvent pointer) => SectorData.SectorScreen?.OnSectorHoverExit();

    /// <summary>
    /// One listener is enough for the entry's life, because NavigateToLevels looks up the sector
    /// when pressed.
    /// </summary>
    protected override void OnCreate() => ButtonComponent.SetListener(NavigateToLevels);

    protected override void Show(GameDataSector sector)
    {
        (_picture.Sprite, _picture.IsGreyed) = (MapPictures.Sector(sector.Id), !sector.isUnlocked);
        _sectorName.Value = sector.Name;
        // Three levels won out of five reads "3/5". The text lies inside the multilevel badge, so
        // it is seen only while that badge is on.
        _levelCount.Value =
            $"{sector.Levels.Count(level => GameDataController.IsLevelComplete(level.LevelData.Id))}/{sector.Levels.Count}";

        // A locked sector gets null, which matches no child below, so the padlock stands without a
        // kind icon.
        var kindIcon = sector.isUnlocked ? KindIcon(sector) : null;
        // Compares every child with the chosen node, which leaves at most one icon on and clears
        // the one from an earlier set-up.
        foreach (var icon in _kindIcons.Children)
            icon.SetActive(icon == kindIcon);

        SectorLockedPadlock.SetActive(!sector.isUnlocked);
        SectorFullyCompleteIcon.SetActive(sector.isFullyComplete);
        // The star and the full badge share a corner in the layout, so the star gives way once the
        // sector is fully complete.
        SectorPartiallyCompleteIcon.SetActive(sector.isUnlocked && sector.isComplete && !sector.isFullyComplete);
        _nextStop.SetActive(NextStop.IsInSector(sector.Id));
    }

    /// <summary>
    /// Only a sector whose sole level is of the Context type is judged by its action button. A
    /// Video link gives the video icon and a Survey link the survey icon, while any other type, or
    /// data that parses to null, gives the context icon. Two Context levels miss the first pattern
    /// and fall to the multilevel test.
    /// </summary>
    private Node KindIcon(GameDataSector sector) => sector.Levels switch
    {
        [{ LevelData: { MiniGameType: LevelTypes.Context } only }] => ActionButtonData.Parse(only.GameData)?.buttonLinkType switch
        {
            ActionButtonData.Video => SectorIsVideoIcon,
            ActionButtonData.Survey => SectorIsSurveyIcon,
            _ => SectorIsContextIcon,
        },
        _ => sector.isMultiLevel ? SectorIsMultilevelIcon : SectorPlayIcon,
    };
}
