using Velio.Elements;
using Velio.Helper;
using Velio.Localization;
using Velio.Transitions;

namespace Velio.Alert;

/// <summary>The panel of the alert: a title, a text, a banner, and up to two buttons or a spinner.</summary>
public sealed class AlertComponent : Component, ICacheComponent
{
    private const int MaxButtons = 2;

    private readonly List<AlertButton> _buttons = [];
    private Node? _selectedBefore;

    public event Action? OnTransitionInStart;
    public event Action? OnTransitionOutStart;
    public event Action? OnTransitionOutComplete;

    public required Node Container { get; init; }
    public required MovementTransition ContainerMovementTransition { get; init; }
    public required Template AlertButtonTemplate { get; init; }
    public Text Title { get; private set; } = null!;
    public Text Description { get; private set; } = null!;
    public Node ButtonsContainer { get; private set; } = null!;
    public ActivityIndicator ActivityIndicator { get; private set; } = null!;
    public AlertBannerController BannerController { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("Title", "Description", "ButtonsContainer", "ActivityIndicator", "Banner");
        Title = parts.Get<Text>("Title");
        Description = parts.Get<Text>("Description");
        ButtonsContainer = parts.Get("ButtonsContainer");
        ActivityIndicator = parts.Get<ActivityIndicator>("ActivityIndicator");
        BannerController = parts.Get<AlertBannerController>("Banner");
    }

    public void Initialize()
    {
        ActivityIndicator.ForceDisable();
        for (var i = 0; i < MaxButtons; i++)
            _buttons.Add(ButtonsContainer.AddChild(AlertButtonTemplate().Hidden()).Get<AlertButton>());
        ContainerMovementTransition.OnTransitionInStart += () =>
        {
            Container.SetActive(true);
            OnTransitionInStart?.Invoke();
        };
        ContainerMovementTransition.OnTransitionOutStart += () => OnTransitionOutStart?.Invoke();
        ContainerMovementTransition.OnTransitionOutComplete += () =>
        {
            GiveKeyboardBack();
            Container.SetActive(false);
            OnTransitionOutComplete?.Invoke();
        };
    }

    public void OpenAlert(AlertRequest request)
    {
        _selectedBefore = Keyboard.Current.Selected;
        ShowTexts(request.Title, request.Description);
        ButtonsContainer.SetActive(request.RequestType == AlertType.Text);
        _buttons.ForEach(button => button.Hide());
        BannerController.SetupBanner(request.RequestBanner);
        if (request.RequestType == AlertType.Spinner)
            ActivityIndicator.Enable();
        else
        {
            ActivityIndicator.ForceDisable();
            ShowButtons(request.Buttons ?? []);
        }
        TransitionIn(null);
        TakeKeyboard();
    }

    public void TransitionIn(string? props) => ContainerMovementTransition.TransitionIn();

    public void TransitionOut() => ContainerMovementTransition.TransitionOut();

    public void ForceOffScreen() => ContainerMovementTransition.ForceOffScreen();

    public void ForceOnScreen() => ContainerMovementTransition.ForceOnScreen();

    /// <summary>A click beside the buttons, or a screen that opens underneath, must not leave the alert deaf to keys.</summary>
    protected override void OnUpdate()
    {
        var selected = Keyboard.Current.Selected;
        if (!ContainerMovementTransition.IsShown || selected?.IsWithin(Node) == true)
            return;
        _selectedBefore = selected ?? _selectedBefore;
        TakeKeyboard();
    }

    /// <summary>The first button is the harmless one of a pair, so a stray Enter never confirms. A spinner has none.</summary>
    private void TakeKeyboard() =>
        Keyboard.Current.Select(ButtonsContainer.IsActive ? _buttons[0].Node : null, Keyboard.Current.IsSelectionByKeys);

    /// <summary>Returns to the control that was in use, unless the answer opened a screen that has chosen its own.</summary>
    private void GiveKeyboardBack()
    {
        var keyboard = Keyboard.Current;
        if (keyboard.Selected?.IsWithin(Node) != false && _selectedBefore is { IsActiveInHierarchy: true })
            keyboard.Select(_selectedBefore, keyboard.IsSelectionByKeys);
    }

    /// <summary>An empty text is hidden, or the column would keep a gap for it.</summary>
    private void ShowTexts(string title, string description)
    {
        (Title.Value, Description.Value) = (title, description);
        Title.Node.SetActive(title.Length > 0);
        Description.Node.SetActive(description.Length > 0);
    }

    private void ShowButtons(List<AlertButtonData> wanted)
    {
        if (wanted.Count > MaxButtons)
            ShowTexts("Erro de configuração", "O componente Alert suporta apenas 2 botões.");
        if (wanted.Count is 0 or > MaxButtons)
            wanted = [new(LocalizationManager.GetValueByKey("common_continue"), TransitionOut, DismissPanel: false)];
        foreach (var (index, data) in wanted.Index())
        {
            _buttons[index].SetupButton(data with { OnClick = () => Answer(data) }, isMain: index == wanted.Count - 1);
            _buttons[index].Show();
        }
    }

    private void Answer(AlertButtonData button)
    {
        // The panel can still be clicked on its way out, and an answer must count once.
        if (!ContainerMovementTransition.IsShown)
            return;
        try
        {
            button.OnClick?.Invoke();
        }
        finally
        {
            if (button.OnClick is null || button.DismissPanel)
                TransitionOut();
        }
    }
}
