/*
 * Runs the points effect on a set of dots that is reused from one run to the next. CacheComponents
 * gathers the dots, SetupController stores the total and sets the bar to zero, and ShowIndicators
 * then plays as a routine. SetupController has to come first, since the final fill is measured
 * against the total it stored.
 */
using Velio.Avatar;

namespace Velio.MiniGames.Progress;

/// <summary>The points effect: coloured dots pop up one by one, fly to the player's portrait and fill the bar.</summary>
public sealed class GamePointsController : Component, ICacheComponent
{
    private const float SecondsBetweenDots = 0.1f;
    private const float ScatterInWorldUnits = 2.5f;
    private const float MinTravelSeconds = 0.9f;
    private const float MaxTravelSeconds = 1.3f;
    /// <summary>
    /// Counted from the dots' departure. It lies between the shortest and longest travel times, so
    /// the bar can start to fill while the last dots are still flying.
    /// </summary>
    private const float SecondsUntilFill = 1.1f;

    private int _barTotal;

    public int AmountOfElements { get; init; } = 12;
    public required Color[] PossibleIndicatorColors { get; init; }
    public required Node RootElement { get; init; }
    public Node? SpawnTransform { get; set; }
    public required Node TargetPosition { get; init; }
    public required Template IndicatorTemplate { get; init; }

    /// <summary>The canvas units in one unit of the dots' scatter.</summary>
    public float WorldUnit { get; init; } = 1;

    public UICharacter CharacterPic { get; private set; } = null!;
    public ProgressBar ProgressBar { get; private set; } = null!;
    public List<VisualIndicator> Elements { get; private set; } = [];

    public void CacheComponents()
    {
        ProgressBar = Node.Get<ProgressBar>();
        CharacterPic = Node.GetAll<UICharacter>().First();
        Elements = [.. Node.GetAll<VisualIndicator>(includeInactive: true)];
        // Only the missing dots are made: with 5 in the tree and 12 wanted, 7 are added. Surplus
        // ones are kept and used too.
        while (Elements.Count < AmountOfElements)
            Elements.Add(RootElement.AddChild(IndicatorTemplate()).Get<VisualIndicator>());
        Elements.ForEach(dot => dot.Initialize());
    }

    public void SetupController(int progressTotalAmount)
    {
        _barTotal = progressTotalAmount;
        ProgressBar.SetAmount(_barTotal, 0, force: true);
    }

    /// <summary>The whole effect, which leaves the bar at <paramref name="newAmount"/> of its total.</summary>
    public IEnumerator<Wait> ShowIndicators(int newAmount)
    {
        if (Elements.Count == 0)
            yield break;
        foreach (var dot in Elements)
        {
            yield return Wait.Seconds(SecondsBetweenDots);
            // Checked after each wait, because the node may be replaced or destroyed while the
            // routine is paused.
            if (SpawnTransform is not { IsDestroyed: false } spawn)
                yield break;
            var scatter = Rng.InsideUnitCircle * ScatterInWorldUnits * WorldUnit;
            dot.Appear(spawn.WorldPosition + scatter, Rng.Pick(PossibleIndicatorColors));
        }
        // Each flight is a routine of its own, so the dots leave together and not one after
        // another.
        foreach (var dot in Elements)
            StartRoutine(dot.MoveToPosition(TargetPosition.WorldPosition, MinTravelSeconds, MaxTravelSeconds));
        yield return Wait.Seconds(SecondsUntilFill);
        AudioService.Play("barCharging-1000ms");
        ProgressBar.SetAmount(_barTotal, newAmount, force: false);
    }

    protected override void OnCreate() => CharacterPic.Customize(UserController.Instance.AvatarData);
}
