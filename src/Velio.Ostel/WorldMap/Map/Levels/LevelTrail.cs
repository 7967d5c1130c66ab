using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>Places level buttons in a row that winds up and down, and lays a path from each to the next.</summary>
public sealed class LevelTrail : LayoutGroup
{
    /// <summary>From one button to the next.</summary>
    public const float Pitch = 340;

    /// <summary>The height of a stretch of path beyond the climb that it makes.</summary>
    private const float PathMargin = 90;

    /// <summary>How far each button stands above or below the middle.</summary>
    public required float Rise { get; init; }

    /// <summary>Holds the path, behind the buttons and level with their tokens.</summary>
    public required Node Path { get; init; }

    /// <summary>Lays the path between the buttons that are showing; it is paved as far as they are open.</summary>
    public void Lay()
    {
        foreach (var stretch in Path.Children.ToList())
            stretch.Destroy();

        var levels = Node.GetAll<LevelMapComponent>().ToList();
        for (var i = 1; i < levels.Count; i++)
        {
            var state = levels[i].IsUnlocked ? "open" : "locked";
            Path.AddChild(Art("Stretch", $"map/path_{(IsHigh(i) ? "up" : "down")}_{state}", Pitch, 2 * Rise + PathMargin)
                .Configure<Image>(image => image.Fit = ImageFit.Stretch).At((i - levels.Count / 2f) * Pitch, 0));
        }
    }

    protected override Vector2 ContentSize(List<Node> items) => new(Pitch * items.Count, 0);

    protected override void Size(List<Node> items)
    {
    }

    protected override void Place(List<Node> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var fromCentre = new Vector2((i + 0.5f - items.Count / 2f) * Pitch, IsHigh(i) ? Rise : -Rise);
            Put(items[i], Inner.Center + fromCentre - items[i].Size / 2);
        }
    }

    private static bool IsHigh(int index) => index % 2 == 1;
}
