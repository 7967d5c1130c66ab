using Velio.Helper;
using Velio.Transitions;

namespace Velio.Alert;

/// <summary>The game's one message box. While an alert shows, the newest further request waits for it to go.</summary>
public sealed class AlertController : Component
{
    private ImageAlphaTransition _backgroundTransition = null!;
    private AlertComponent _alertComponent = null!;
    private AlertRequest? _queuedAlertRequest;
    private AlertType _openedType;
    private bool _isInitialized;

    public static AlertController Instance =>
        Stage.Current.Find<AlertController>() ?? Stage.Current.Keep(AlertLayout.Build(), Overlays.Alert).Get<AlertController>();

    /// <summary>No alert is on screen, or on its way in or out.</summary>
    public bool IsAvailable { get; private set; }

    public void RequestNewAlert(AlertRequest request)
    {
        if (!IsAvailable)
        {
            _queuedAlertRequest = request;
            return;
        }
        _openedType = request.RequestType;
        _alertComponent.OpenAlert(request);
    }

    public void DismissCurrentAlert()
    {
        if (!IsAvailable)
            _alertComponent.TransitionOut();
    }

    /// <summary>Takes a spinner away, shown or still waiting, but never a message that has come in its place.</summary>
    public void DismissSpinner()
    {
        // A wait that ends before its spinner got its turn must not leave that spinner to open and stay for ever.
        if (_queuedAlertRequest is { RequestType: AlertType.Spinner })
            _queuedAlertRequest = null;
        else if (_openedType == AlertType.Spinner)
            DismissCurrentAlert();
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;
        var parts = Node.FindParts("Background", "AlertComponent");
        _backgroundTransition = parts.Get<ImageAlphaTransition>("Background");
        _alertComponent = parts.Get<AlertComponent>("AlertComponent");
        _alertComponent.Initialize();
        _alertComponent.OnTransitionInStart += _backgroundTransition.TransitionIn;
        _alertComponent.OnTransitionOutStart += _backgroundTransition.TransitionOut;
        _backgroundTransition.ForceOffScreen();
        _alertComponent.ForceOffScreen();
        IsAvailable = true;
        _alertComponent.OnTransitionInStart += () => IsAvailable = false;
        _alertComponent.OnTransitionOutComplete += OpenWaitingRequest;
        Stage.Current.Keep(Node, Overlays.Alert);
        _isInitialized = true;
    }

    public void TesteAlert() => ShowSample("Teste 1", buttons: 0);

    public void TesteAlert1Button() => ShowSample("Teste 2", buttons: 1);

    public void TesteAlert2Button() => ShowSample("Teste 3", buttons: 2);

    public void TesteAlert3Button() => ShowSample("Teste 3", buttons: 3);

    protected override void OnCreate() => Initialize();

    private void OpenWaitingRequest()
    {
        var waiting = _queuedAlertRequest;
        _queuedAlertRequest = null;
        IsAvailable = true;
        if (waiting is not null)
            RequestNewAlert(waiting);
    }

    private void ShowSample(string title, int buttons)
    {
        List<AlertButtonData> samples =
            [new("Botão 1", () => Log.Info("Clique do Botao 1"), DismissPanel: false), new("Fechar"), new("Extra Button")];
        Alerts.Show(AlertBanner.None, title, "Esta é uma descrição de alerta.", samples[..buttons]);
    }
}
