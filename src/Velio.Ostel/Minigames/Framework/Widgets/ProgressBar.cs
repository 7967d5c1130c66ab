using Velio.Helper;
namespace Velio.MiniGames;

/// <summary>A bar that fills to a share of a total.</summary>
public class ProgressBar : Component, ICacheComponent
{
    public Graphic Fill { get; private set; } = null!;
    public float TransitionDuration { get; init; } = 0.4f;

    public virtual void EmptyBar() => SetAmount(1, 0, force: true);

    /// <summary>Glides to the new share, or with <paramref name="force"/> jumps there. A total of 0 shows empty.</summary>
    public virtual void SetAmount(float total, float currentAmount, bool force)
    {
        Fill.KillTweens(complete: true);
        var share = total == 0 ? 0 : currentAmount / total;
        if (force)
            Fill.FillAmount = share;
        else
            Fill.TweenFill(share, TransitionDuration);
    }

    public virtual void CacheComponents() => TakeParts(Node.FindParts("Fill"));

    /// <summary>Takes the bar's own parts from a walk that may have looked up more.</summary>
    protected void TakeParts(ChildParts parts) => Fill = parts.Get<Graphic>("Fill");
}
