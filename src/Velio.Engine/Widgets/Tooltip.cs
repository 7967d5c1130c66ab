namespace Velio.Engine;

/// <summary>The one hint bubble of the game, which sizes itself to its text and stays on the canvas.</summary>
public sealed class Tooltip : Component
{
    public required Text Label { get; init; }

    public static Tooltip? Instance => Stage.Current.Find<Tooltip>(includeInactive: true);

    public void Show(string text, Vector2 position)
    {
        Label.Value = text;
        Node.SetActive(true);
        Node.RebuildLayout();
        var half = Stage.Current.Size / 2;
        Node.WorldPosition = Vector2.Max(Vector2.Min(position, half - Node.Rect.Max), -half - Node.Rect.Min);
    }

    public void Hide() => Node.SetActive(false);
}
