namespace Velio.Driver.Players;

/// <summary>
/// Plays one kind of minigame by pointer, with a person's limits: time to react, time to move, and a slip now and then.
/// Every subclass is found by itself.
/// </summary>
public abstract class MinigamePlayer
{
    protected const float ReactionSeconds = 0.6f;
    protected const float MoveSeconds = 0.4f;
    protected const double SlipChance = 0.1;

    /// <summary>How far a person's times stray either way, as a share.</summary>
    private const float Spread = 0.25f;

    private static readonly Dictionary<string, Type> ByMiniGameType = typeof(MinigamePlayer).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MinigamePlayer)) && !type.IsAbstract)
        .ToDictionary(type => ((MinigamePlayer)Activator.CreateInstance(type)!).MiniGameType);

    /// <summary>The cycle games that have a player.</summary>
    public static IEnumerable<string> CycleGames =>
        ByMiniGameType.Where(entry => entry.Value.IsSubclassOf(typeof(CyclePlayer))).Select(entry => entry.Key).Order();

    /// <summary>By default the class's name without "Player".</summary>
    public virtual string MiniGameType => GetType().Name[..^"Player".Length];

    protected GameDriver Game { get; private set; } = null!;

    /// <summary>The player's own chance, apart from the game's.</summary>
    protected Random Dice { get; private set; } = null!;

    /// <summary>A player for the minigame that is loaded.</summary>
    public static MinigamePlayer For(GameDriver game, int seed = 1)
    {
        var type = ByMiniGameType.GetValueOrDefault(game.Minigame.ScreenName)
            ?? throw new DriverException($"Nobody knows how to play {game.Minigame.ScreenName}.");
        var player = (MinigamePlayer)Activator.CreateInstance(type)!;
        (player.Game, player.Dice) = (game, new Random(seed));
        return player;
    }

    /// <summary>From the introduction, or from the start of play, until the level is won and its scene has been left.</summary>
    public abstract void Win();

    protected void React() => Take(ReactionSeconds);

    protected void Move() => Take(MoveSeconds);

    protected bool Slips() => Dice.NextDouble() < SlipChance;

    /// <summary>Reacts, moves and clicks where the target was. A slip lands on the mistake, or without one on nothing.</summary>
    protected void Tap(Node target, Node? mistake = null)
    {
        var aim = Slips() ? mistake : target;
        var seenAt = aim is null ? null : HeadlessHost.Aim(aim);
        React();
        Move();
        if (aim is { IsDestroyed: false } && (HeadlessHost.Aim(aim) ?? seenAt) is { } point && IsInPlay)
            Game.ClickAt(point);
    }

    /// <summary>Reacts, moves to a piece and carries it over. A slip ends at the mistake, or without one half-way.</summary>
    protected void Drag(Node piece, Vector2 to, Vector2? mistake = null)
    {
        React();
        Move();
        if (!piece.IsDestroyed && HeadlessHost.Aim(piece) is { } from && IsInPlay)
            Game.Drag(from, Slips() ? mistake ?? Vector2.Lerp(from, to, 0.5f) : to, MoveSeconds);
    }

    /// <summary>A move that was begun in play must not land on whatever has opened since.</summary>
    private bool IsInPlay => Game.Screen == MiniGameType && !Game.IsSpeakerOpen && !Game.HasAlert;

    private void Take(float seconds) => Game.Wait(seconds * (1 + Spread * (2 * Dice.NextSingle() - 1)));
}
