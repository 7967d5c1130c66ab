using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The button of one sector, whose marks tell what is in it and how far the player has come.</summary>
public sealed class SectorMapComponent : ListEntry<GameDataSector>, ICacheComponent, IHoverHandler
{
    public Button ButtonComponent { get; private set; } = null!;

    public void CacheComponents() => ButtonComponent = Node.Children[0].Get<Button>();

    public void NavigateToLevels()
    {
        if (!Data.isUnlocked)
        {
            MapAlerts.Deny("sectors_screen_alert_title_sector_blocked", "sectors_screen_alert_msg_sector_blocked");
            return;
        }

        SoundEffectHelper.Click();
        NavigationController.Find().OpenLevels(Data.Id);
    }

    public void OnPointerEnter(PointerEvent pointer) => Data.SectorScreen?.OnSectorHovered(Data.Id);

    public void OnPointerExit(PointerEvent pointer) => Data.SectorScreen?.OnSectorHoverExit();

    protected override void OnCreate() => ButtonComponent.SetListener(NavigateToLevels);

    protected override void Show(GameDataSector sector)
    {
        var picture = Node.Find<Image>("Picture");
        (picture.Sprite, picture.IsGreyed) = (MapPictures.Sector(sector.Id), !sector.isUnlocked);
        Node.Find<Text>("SectorName").Value = sector.Name;
        Node.Find<Text>("LevelCount").Value =
            $"{sector.Levels.Count(level => GameDataController.IsLevelComplete(level.LevelData.Id))}/{sector.Levels.Count}";

        var kindIcon = sector.isUnlocked ? KindIcon(sector) : null;
        foreach (var icon in Node.Find("KindIcons").Children)
            icon.SetActive(icon.Name == kindIcon);

        Node.Find("SectorLockedPadlock").SetActive(!sector.isUnlocked);
        Node.Find("SectorFullyCompleteIcon").SetActive(sector.isFullyComplete);
        Node.Find("SectorPartiallyCompleteIcon").SetActive(sector.isUnlocked && sector.isComplete && !sector.isFullyComplete);
        Node.Find(NextStop.MarkerName).SetActive(NextStop.IsInSector(sector.Id));
    }

    private static string KindIcon(GameDataSector sector) => sector.Levels switch
    {
        [{ LevelData: { MiniGameType: LevelTypes.Context } only }] => ActionButtonData.Parse(only.GameData)?.buttonLinkType switch
        {
            ActionButtonData.Video => "SectorIsVideoIcon",
            ActionButtonData.Survey => "SectorIsSurveyIcon",
            _ => "SectorIsContextIcon",
        },
        _ => sector.isMultiLevel ? "SectorIsMultiLevelIcon" : "SectorPlayIcon",
    };
}
