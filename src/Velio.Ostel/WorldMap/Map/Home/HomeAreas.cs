using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The area of the main campaign.</summary>
public sealed class OnboardingMapComponent : HomeMapComponent
{
    protected override string GalaxyId => "1";
    protected override bool IsComplete =>
        HasRegions && GameDataController.IsGalaxyComplete(GalaxyId, considerEmptyAsComplete: true);
    protected override bool ShowsPadlock => !HasRegions || IsLockedInThisVersion;

    private bool HasRegions => MapContent.Current.GalaxyCollection.GetValidRegionsInGalaxy(GalaxyId).Count > 0;
}

/// <summary>The area of good practice.</summary>
public sealed class ComplianceMapComponent : HomeMapComponent
{
    protected override string GalaxyId => "3";
    protected override bool IsComplete => GameDataController.IsGalaxyComplete(GalaxyId, considerEmptyAsComplete: true);

    public override void OnComponentClicked()
    {
        if (IsLockedIndicator.IsActive && !IsLockedInThisVersion)
            MapAlerts.Deny("common_blocked", "home_screen_alert_msg_compliance_locked");
        else
            base.OnComponentClicked();
    }
}

/// <summary>The area of the game of values, for a map that ships with that game's scene.</summary>
public sealed class JogoValoresMapComponent : HomeMapComponent
{
    protected override void Enter() => Router.NavigateTo("JogoValoresIntro");
}
