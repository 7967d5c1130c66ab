/// <summary>A size fitter with a maximum on each axis; 0 or less means none.</summary>
public sealed class CappedContentSizer : SizeFitter
{
    public float MaxWidth { get; init; } = -1;
    public float MaxHeight { get; init; } = -1;

    public override float Limit(Axis axis, float wanted) =>
        (axis == Axis.Horizontal ? MaxWidth : MaxHeight) is > 0 and var most ? Math.Min(wanted, most) : wanted;
}
