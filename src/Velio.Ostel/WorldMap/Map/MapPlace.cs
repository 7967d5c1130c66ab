using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>A place on a map picture. One tap shows its bubble, a second enters, and a tap elsewhere hides it.</summary>
public abstract class MapPlace : Component, ICacheComponent, IHoverHandler
{
    private const string DescriptorName = "preEnterRegionDescriptor";
    private const string CompleteMarkName = "RegionCompleteMarker";
    private const string LockedMarkName = "RegionBlockedPadlock";

    private Text _plateText = null!;
    private Node _nextStop = null!;

    public Button ButtonComponent { get; private set; } = null!;
    public Text RegionNameTxt { get; private set; } = null!;
    public Node RelevanceIndicator { get; private set; } = null!;

    /// <summary>Given by the screen, when it sets the place up.</summary>
    protected NavigationController Router { get; set; } = null!;

    /// <summary>The name bubble, which each kind of place names after what it stands for.</summary>
    protected ScaleTransition Descriptor { get; private set; } = null!;

    protected Node CompleteMark { get; private set; } = null!;
    protected Node LockedMark { get; private set; } = null!;

    public void CacheComponents()
    {
        ButtonComponent = Node.Get<Button>();
        var parts = Node.FindParts(
            DescriptorName, "RegionName", "RelevanceIndicator", CompleteMarkName, LockedMarkName, "PlateText", NextStop.MarkerName);
        Descriptor = parts.Get<ScaleTransition>(DescriptorName);
        RegionNameTxt = parts.Get<Text>("RegionName");
        RelevanceIndicator = parts.Get("RelevanceIndicator");
        CompleteMark = parts.Get(CompleteMarkName);
        LockedMark = parts.Get(LockedMarkName);
        _plateText = parts.Get<Text>("PlateText");
        _nextStop = parts.Get(NextStop.MarkerName);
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
            Descriptor.TransitionOut();
    }

    protected void Show(string name, bool isLocked, bool isComplete, bool isRelevant, bool isNextStop)
    {
        RegionNameTxt.Value = _plateText.Value = name;
        LockedMark.SetActive(isLocked);
        CompleteMark.SetActive(isComplete);
        RelevanceIndicator.SetActive(isRelevant);
        _nextStop.SetActive(isNextStop);
        Node.Get<Image>().IsGreyed = isLocked;
        Descriptor.ForceOffScreen();
    }

    /// <summary>Answers a tap on an open place; true when it is the tap that enters.</summary>
    protected bool TapEnters()
    {
        SoundEffectHelper.Click();
        if (Descriptor.IsShown)
            return true;
        Descriptor.TransitionIn();
        return false;
    }
}
