/// <summary>Moves the keyboard's focus on Tab, backwards with Shift, and round at the ends. One serves the whole game.</summary>
public sealed class TabBehaviour : Component
{
    protected override void OnUpdate()
    {
        var keyboard = Keyboard.Current;
        if (!keyboard.WasPressedThisFrame(Key.Tab) || keyboard.Selected?.TryGet<Selectable>() is not { } current)
            return;
        var backwards = keyboard.Modifiers.HasFlag(KeyModifiers.Shift);
        var target = Neighbour(current, backwards);
        if (target is null)
        {
            for (target = current; Neighbour(target, !backwards) is { } further;)
                target = further;
        }
        keyboard.Select(target.Node, byKeys: true);
    }

    private static Selectable? Neighbour(Selectable of, bool above) => above ? of.NeighbourAbove : of.NeighbourBelow;
}
