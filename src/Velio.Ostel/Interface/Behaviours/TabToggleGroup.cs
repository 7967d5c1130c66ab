/*
 * Toggles under the node are put in its group, and each toggle's change event then drives both its
 * header colour and the page behind its OnGraphic. CacheComponents must run before OnStart, which
 * wires the listeners and picks the first tab. Later picks only set IsOn; the listener does the
 * rest.
 */
namespace Velio.Utils;

/// <summary>Tab headers on a toggle group: it colours them, shows the picked tab's page, and starts on the first.</summary>
public sealed class TabToggleGroup : Component, ICacheComponent
{
    private Toggle[] _theToggleTabHeaders = [];
    private ToggleGroup _theGroup = null!;

    public Color PickedTabHeaderColor { get; init; } = Color.White;
    public Color UnselectedTabHeaderColor { get; init; } = Color.Black;

    public void CacheComponents()
    {
        _theGroup = Node.Get<ToggleGroup>();
        FetchTogglesFromChildren();
    }

    public void FetchTogglesFromChildren()
    {
        _theToggleTabHeaders = [.. Node.GetAll<Toggle>()];
        foreach (var toggle in _theToggleTabHeaders)
            toggle.Group = _theGroup;
    }

    /// <summary>
    /// Indexes count from zero in the order GetAll returned the toggles; one outside the array
    /// throws.
    /// </summary>
    public void ToggleTabIndex(int tabIndex) => _theToggleTabHeaders[tabIndex].IsOn = true;

    public void SetAllTabsOff()
    {
        foreach (var toggle in _theToggleTabHeaders)
            toggle.IsOn = false;
    }

    protected override void OnStart()
    {
        foreach (var toggle in _theToggleTabHeaders)
        {
            toggle.RemoveAllListeners();
            toggle.ValueChanged += isOn => Dress(toggle, isOn);
            // Raised by hand so that header and page match IsOn even if picking the first tab
            // changes nothing here.
            toggle.RaiseValueChanged();
        }
        ToggleTabIndex(0);
    }

    private void Dress(Toggle toggle, bool isOn)
    {
        toggle.Node.TryGet<Graphic>()?.Color = isOn ? PickedTabHeaderColor : UnselectedTabHeaderColor;
        if (toggle.OnGraphic?.TryGet<CanvasGroup>() is { } page)
            (page.Interactable, page.BlocksPointer, page.Alpha) = (isOn, isOn, isOn ? 1 : 0);
    }
}
