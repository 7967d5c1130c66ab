/*
 * Each button gets one listener that calls the router, which is looked up on first use and then
 * remembered. CacheComponents must run before OnCreate, because the listeners are set on the
 * cached Button. The plain buttons wire themselves in OnCreate, while the icon button waits until
 * OnStart so that other code can first replace its action.
 */
using Velio.Helper;

namespace Velio.Navigation;

/// <summary>A button whose click is a command to the router.</summary>
public abstract class RouterButton : Component, ICacheComponent
{
    public Button Button { get; private set; } = null!;

    protected NavigationController Router => field ??= NavigationController.Find();

    public virtual void CacheComponents() => Button = Node.Get<Button>();

    protected void Open(string route)
    {
        Router.NavigateTo(route);
        SoundEffectHelper.Click();
    }
}

/// <summary>Opens a route.</summary>
public sealed class ButtonNavigation : RouterButton
{
    public string NavigateTo { get; set; } = "";

    protected override void OnCreate()
    {
        // An empty route is only logged; the listener is set all the same.
        if (string.IsNullOrEmpty(NavigateTo))
            Log.Error($"Button Navigation have empty navigation route string! ({Node.Path})");
        // NavigateTo is read at the click, so a route assigned later is the one opened.
        Button.SetListener(() => Open(NavigateTo));
    }
}

/// <summary>Goes back through the history.</summary>
public sealed class ButtonGoBack : RouterButton
{
    protected override void OnCreate() => Button.SetListener(() =>
    {
        Router.GoBack();
        SoundEffectHelper.Click();
    });
}

/// <summary>Closes the navigation.</summary>
public sealed class ButtonCloseNavigation : RouterButton
{
    protected override void OnCreate() => Button.SetListener(() => Router.CloseNavigation());
}

/// <summary>What a <see cref="ButtonIconNavigation"/> shows and opens.</summary>
public readonly record struct ButtonNavigationInformation(string Name, Sprite? Icon, string RouteName);

/// <summary>Opens a route from a button with an icon and a name, which code may replace.</summary>
public sealed class ButtonIconNavigation : RouterButton
{
    private Text? _nameText;
    private Image _icon = null!;
    private bool _selfInitialize = true;

    public string NavigateTo { get; set; } = "";

    public override void CacheComponents()
    {
        base.CacheComponents();
        _nameText = Node.GetAll<Text>().FirstOrDefault();
        _icon = Node.FindParts("Icon").Get<Image>("Icon");
    }

    public void InitializeButton() => Button.SetListener(() => Open(NavigateTo));

    /// <summary>
    /// Needs the cached icon, so call it after CacheComponents. The listener need not be set again,
    /// as it reads NavigateTo when clicked.
    /// </summary>
    public void SetupButton(ButtonNavigationInformation info)
    {
        (NavigateTo, _icon.Sprite) = (info.RouteName, info.Icon);
        _nameText?.Value = info.Name;
    }

    public void OverrideButton(Action action)
    {
        // Without this, OnStart would replace the given action with the route's listener if it ran
        // afterwards.
        DontSelfInitialize();
        Button.SetListener(action);
    }

    /// <summary>
    /// Has an effect only before OnStart, where the flag is read.
    /// </summary>
    public void DontSelfInitialize() => _selfInitialize = false;

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(NavigateTo))
            Log.Error($"Button Icon Navigation have empty Route String! ({Node.Path})");
    }

    protected override void OnStart()
    {
        if (_selfInitialize)
            InitializeButton();
    }
}
