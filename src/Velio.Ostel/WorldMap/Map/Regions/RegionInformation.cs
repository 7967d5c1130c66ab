/*
 * Presents one region's progress on a panel that slides in and out. CacheComponents must run
 * first, since it fills the fields that the other methods use. Setup then chooses between the
 * locked and the unlocked container, lets ShowProgress fill in the latter, and slides the panel in
 * through the MovementTransition on the same node.
 */
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>A sliding panel that presents one region with its stars, for a layout that wants one.</summary>
public sealed class RegionInformation : Component, ICacheComponent, IInterfaceTransition
{
    private MovementTransition _movementTransition = null!;
    private Text _regionName = null!;
    private Text _starText = null!;
    private Text _percentText = null!;
    private Slider _percentFill = null!;
    private Node _lockedContainer = null!;
    private Node _unlockedContainer = null!;
    private Button _playButton = null!;

    public void CacheComponents()
    {
        _movementTransition = Node.Get<MovementTransition>();
        var parts = Node.FindParts(
            "RegionName", "StarAmountText", "PercentAmountText", "ProgressSlider", "LockedContainer", "UnlockedContainer",
            "PlayButton");
        _regionName = parts.Get<Text>("RegionName");
        _starText = parts.Get<Text>("StarAmountText");
        _percentText = parts.Get<Text>("PercentAmountText");
        _percentFill = parts.Get<Slider>("ProgressSlider");
        _lockedContainer = parts.Get("LockedContainer");
        _unlockedContainer = parts.Get("UnlockedContainer");
        _playButton = parts.Get<Button>("PlayButton");
    }

    public void Setup(RegionInformationData data, string regionId)
    {
        // Starting from off screen makes the panel slide in anew even when it already shows
        // another region.
        ForceOffScreen();
        _lockedContainer.SetActive(data.IsLocked);
        _unlockedContainer.SetActive(!data.IsLocked);
        _playButton.Interactable = !data.IsLocked;
        // A locked region leaves the name, figures and listener of the region before it in place.
        // They stay out of reach because the unlocked container is hidden and the play button
        // takes no presses.
        if (!data.IsLocked)
            ShowProgress(data, regionId);
        TransitionIn();
    }

    public void TransitionIn() => _movementTransition.TransitionIn();

    public void TransitionOut() => _movementTransition.TransitionOut();

    public void ForceOffScreen() => _movementTransition.ForceOffScreen();

    public void ForceOnScreen() => _movementTransition.ForceOnScreen();

    private void ShowProgress(RegionInformationData data, string regionId)
    {
        _regionName.Value = data.Name;
        _starText.Value = $"{data.CurrentStars}/{data.TotalStars}";
        (_percentFill.MinValue, _percentFill.MaxValue, _percentFill.Value) = (0, data.TotalStars, data.CurrentStars);
        // Zero stars is answered before the division, so a region with no stars to earn shows 0%
        // instead of dividing by zero. Multiplying first keeps the precision in whole numbers: 7
        // of 9 stars gives 700 / 9, shown as 77%.
        _percentText.Value = $"{(data.CurrentStars == 0 ? 0 : data.CurrentStars * 100 / data.TotalStars)}%";
        // The listener holds the region of this Setup, so it must be set again for each region.
        // The controller is looked up when the button is pressed, not now.
        _playButton.SetListener(() => NavigationController.Find().OpenSectors(regionId));
    }
}
