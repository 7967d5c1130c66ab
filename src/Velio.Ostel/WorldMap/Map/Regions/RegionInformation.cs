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
        _regionName = Node.Find<Text>("RegionName");
        _starText = Node.Find<Text>("StarAmountText");
        _percentText = Node.Find<Text>("PercentAmountText");
        _percentFill = Node.Find<Slider>("ProgressSlider");
        _lockedContainer = Node.Find("LockedContainer");
        _unlockedContainer = Node.Find("UnlockedContainer");
        _playButton = Node.Find<Button>("PlayButton");
    }

    public void Setup(RegionInformationData data, string regionId)
    {
        ForceOffScreen();
        _lockedContainer.SetActive(data.IsLocked);
        _unlockedContainer.SetActive(!data.IsLocked);
        _playButton.Interactable = !data.IsLocked;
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
        _percentText.Value = $"{(data.CurrentStars == 0 ? 0 : data.CurrentStars * 100 / data.TotalStars)}%";
        _playButton.SetListener(() => NavigationController.Find().OpenSectors(regionId));
    }
}
