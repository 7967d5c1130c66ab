namespace Velio.MiniGames.Poluicao;

/// <summary>Shrinks the row of plants when a tuning asks for more of them than the bench holds, so that all stay in view.</summary>
public sealed class PlantRow : Component
{
    private int _arrangedCount;

    protected override void OnUpdate()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].IsActive ? 1 : 0;
        if (count == _arrangedCount)
            return;
        _arrangedCount = count;
        var wanted = count * Node.Children[0].Size.X;
        Node.Scale = new Vector2(wanted > Node.Size.X ? Node.Size.X / wanted : 1);
    }
}
