/*
 * Gives an area of the home map its marks, its hover title and its reaction to a tap. HomeScreen
 * calls Setup on each arrival that shows the map, which supplies the router that Enter needs.
 * Subclasses vary the galaxy, the marks or the way in by overriding the virtual members.
 */
using Velio.Localization;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>One area of the home map. Its kinds say where it leads and how it is marked.</summary>
public class HomeMapComponent : MapPlace
{
    private HomeScreen? _homeScreen;

    public ScaleTransition AreaDescriptorScaleTransition => Descriptor;
    public Node IsCompleteIndicator => CompleteMark;
    public Node IsLockedIndicator => LockedMark;

    public required LocaleKey AreaNameLocaleKey { get; init; }
    public bool IsLockedInThisVersion { get; init; }

    /// <summary>The galaxy that the area opens, if it is one.</summary>
    protected virtual string? GalaxyId => null;

    protected virtual bool IsComplete => false;
    protected virtual bool ShowsPadlock => IsLockedInThisVersion;

    public override void OnComponentClicked()
    {
        if (IsLockedInThisVersion)
        {
            MapAlerts.Deny(
                "common_alert_title_content_unavailable_in_this_version", "common_alert_msg_content_unavailable_in_this_version");
        }
        else if (TapEnters())
            Enter();
    }

    public virtual void Setup(NavigationController router, HomeScreen homeScreen)
    {
        (Router, _homeScreen) = (router, homeScreen);
        // Without the null check, an area with no galaxy would count as the next stop whenever
        // there is none, since null equals null.
        var isNextStop = GalaxyId is not null && NextStop.InGame()?.GetRegion().GalaxyId == GalaxyId;
        // The next stop is worked out once per Setup, while padlock and completion are read
        // whenever this callback runs.
        LocalizationManager.SetTextToLocaleKeyValue(
            name => Show(name, ShowsPadlock, IsComplete, isRelevant: false, isNextStop), AreaNameLocaleKey);
    }

    public override void OnPointerEnter(PointerEvent pointer) => _homeScreen?.OnAreaHovered(RegionNameTxt.Value);

    public override void OnPointerExit(PointerEvent pointer) => _homeScreen?.OnAreaHoverExit();

    /// <summary>
    /// An area without a galaxy has to override this, as JogoValoresMapComponent does, or a tap
    /// only logs a warning.
    /// </summary>
    protected virtual void Enter()
    {
        if (GalaxyId is null)
            Log.Warning("override this!");
        else
            Router.OpenRegions(GalaxyId);
    }
}
