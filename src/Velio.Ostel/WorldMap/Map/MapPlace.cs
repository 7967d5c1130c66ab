using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>A place on a map picture. One tap shows its bubble, a second enters, and a tap elsewhere hides it.</summary>
public abstract class MapPlace : Component, ICacheComponent, IHoverHandler
{
    private Text _plateText = null!;
    private Node _nextStop = null!;

    public Button ButtonComponent { get; private set; } = null!;
    public ScaleTransition DescriptorScaleTransition { get; private set; } = null!;
    public Text RegionNameTxt { get; private set; } = null!;
    public Node RelevanceIndicator { get; private set; } = null!;
    public Node IsCompleteIndicator { get; private set; } = null!;
    public Node IsLockedIndicator { get; private set; } = null!;

    /// <summary>Given by the screen, when it sets the place up.</summary>
    protected NavigationController Router { get; set; } = null!;

    public virtual void CacheComponents()
    {
        ButtonComponent = Node.Get<Button>();
        DescriptorScaleTransition = Node.Find<ScaleTransition>("preEnterRegionDescriptor");
        RegionNameTxt = Node.Find<Text>("RegionName");
        RelevanceIndicator = Node.Find("RelevanceIndicator");
        IsCompleteIndicator = Node.Find("RegionCompleteMarker");
        IsLockedIndicator = Node.Find("RegionBlockedPadlock");
        _plateText = Node.Find<Text>("PlateText");
        _nextStop = Node.Find(NextStop.MarkerName);
    }

    public abstract void OnComponentClicked();

    public abstract void OnPointerEnter(PointerEvent pointer);

    public abstract void OnPointerExit(PointerEvent pointer);

    public void DisableElement() => Node.SetActive(false);

    public void EnableElement() => Node.SetActive(true);

    protected override void OnCreate() => ButtonComponent.SetListener(OnComponentClicked);

    protected override void OnUpdate()
    {
        if (Pointer.Current.WasReleasedThisFrame && !ButtonComponent.IsSelected)
            DescriptorScaleTransition.TransitionOut();
    }

    protected void Show(string name, bool isLocked, bool isComplete, bool isRelevant, bool isNextStop)
    {
        RegionNameTxt.Value = _plateText.Value = name;
        IsLockedIndicator.SetActive(isLocked);
        IsCompleteIndicator.SetActive(isComplete);
        RelevanceIndicator.SetActive(isRelevant);
        _nextStop.SetActive(isNextStop);
        Node.Get<Image>().IsGreyed = isLocked;
        DescriptorScaleTransition.ForceOffScreen();
    }

    /// <summary>Answers a tap on an open place; true when it is the tap that enters.</summary>
    protected bool TapEnters()
    {
        SoundEffectHelper.Click();
        if (DescriptorScaleTransition.IsShown)
            return true;
        DescriptorScaleTransition.TransitionIn();
        return false;
    }
}
