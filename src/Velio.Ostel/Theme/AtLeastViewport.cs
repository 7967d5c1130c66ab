namespace Velio.Theme;

/// <summary>Keeps scrolled content at least as large as its viewport, so that a little content sits in the middle.</summary>
public sealed class AtLeastViewport : SizeFitter
{
    public override float Limit(Axis axis, float wanted) => Math.Max(wanted, Node.Parent?.Size[(int)axis] ?? 0);
}
