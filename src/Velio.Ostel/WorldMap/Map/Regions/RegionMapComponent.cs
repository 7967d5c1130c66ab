/*
 * Ties one map place to a region. RegionScreen calls Setup on each arrival, which reads the
 * region's state and hands it to MapPlace.Show. Taps then lead to an alert, the bubble or the
 * sectors, and hovering is passed back to the screen for its title.
 */
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>The button of one region.</summary>
public sealed class RegionMapComponent : MapPlace
{
    private RegionScreen _regionScreen = null!;
    private RegionInformationData _regionInfo = null!;

    public ScaleTransition RegionDescriptorScaleTransition => Descriptor;
    public Node RegionLockedIndicator => LockedMark;
    public Node RegionCompleteIndicator => CompleteMark;

    public string RegionID { get; private set; } = "";
    public Image BuildingImage => Node.Get<Image>();

    public void Setup(string regionId, NavigationController router, RegionScreen regionScreen)
    {
        (RegionID, Router, _regionScreen) = (regionId, router, regionScreen);
        // Taps are judged by this reading, so a region unlocked later stays closed here until the
        // next Setup.
        var info = _regionInfo = GameDataController.GetInformationByRegionId(regionId);
        // A locked region gets no sparkle, even when it counts as relevant.
        Show(info.Name, info.IsLocked, info.IsComplete, !info.IsLocked && info.IsRelevant, NextStop.IsInRegion(regionId));
        EnableElement();
    }

    public override void OnComponentClicked()
    {
        // The lock is tested before TapEnters, because that call would already open the bubble.
        if (_regionInfo.IsLocked)
            MapAlerts.Deny("regions_screen_alert_title_region_blocked", "regions_screen_alert_msg_region_blocked");
        else if (TapEnters())
            Router.OpenSectors(RegionID);
    }

    public override void OnPointerEnter(PointerEvent pointer) => _regionScreen.OnRegionHovered(RegionID);

    public override void OnPointerExit(PointerEvent pointer) => _regionScreen.OnRegionHoverExit();
}
