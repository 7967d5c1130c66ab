namespace Velio.Engine;

public enum FitMode
{
    Unconstrained,
    Minimum,
    Preferred,
}

/// <summary>Sizes its object to the text or layout group that the object carries.</summary>
public class SizeFitter : Component
{
    public FitMode Horizontal { get; set => Relayout(ref field, value); }
    public FitMode Vertical { get; set => Relayout(ref field, value); }

    internal void Fit()
    {
        if (Node.TryGet<IContentSize>() is not { } content)
            return;
        // The width comes first: the height of a wrapped text depends on it.
        Fit(content, Axis.Horizontal, Horizontal);
        Fit(content, Axis.Vertical, Vertical);
    }

    /// <summary>The length to take along an axis on which the content asks for <paramref name="wanted"/>.</summary>
    public virtual float Limit(Axis axis, float wanted) => wanted;

    private void Fit(IContentSize content, Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
            return;
        var size = Node.Size;
        size[(int)axis] = Limit(axis, mode == FitMode.Minimum ? content.Minimum(axis) : content.Preferred(axis));
        Node.Size = size;
    }
}
