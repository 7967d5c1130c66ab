namespace Velio.MiniGames;

/// <summary>The one pause toggle of a scene, for a game that pauses in place. A second one removes its own object.</summary>
public class MiniGamePauseComponent : Component
{
    private bool _isPaused;

    public event Action? OnPauseStart;
    public event Action? OnPauseEnd;
    public event Action? OnQuitMiniGame;

    public static MiniGamePauseComponent? Instance
    {
        get => GameHost.State<Slot>().Toggle;
        private set => GameHost.State<Slot>().Toggle = value;
    }

    /// <summary>Setting it always raises the matching event, also when nothing changes.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            _isPaused = value;
            (value ? OnPauseStart : OnPauseEnd)?.Invoke();
        }
    }

    public virtual void ChangePauseState() => IsPaused = !_isPaused;

    public void ForcePauseWithoutEvents() => _isPaused = true;

    public void QuitMiniGame()
    {
        if (_isPaused)
            OnQuitMiniGame?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.TryGet<Button>()?.Clicked += ChangePauseState;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private sealed class Slot
    {
        public MiniGamePauseComponent? Toggle { get; set; }
    }
}
