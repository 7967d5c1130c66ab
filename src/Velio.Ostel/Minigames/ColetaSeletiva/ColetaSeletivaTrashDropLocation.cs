using Velio.Helper;

namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>The bin for one kind of waste.</summary>
public sealed class ColetaSeletivaTrashDropLocation : Component, ICacheComponent
{
    private const float GulpPunch = 0.1f;
    private const float RefusalDegrees = 15;
    private const float FeedbackSeconds = 0.15f;

    public required TrashType MyTrashType { get; init; }
    public ColetaSeletivaMainComponent MainScript { get; set; } = null!;

    /// <summary>The upper-right corner of the drop area.</summary>
    public Node DropAreaMax { get; private set; } = null!;

    /// <summary>The lower-left corner of the drop area.</summary>
    public Node DropAreaMin { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("DropAreaMax", "DropAreaMin");
        DropAreaMax = parts.Get("DropAreaMax");
        DropAreaMin = parts.Get("DropAreaMin");
    }

    /// <summary>A point on an edge is outside.</summary>
    public bool IsPositionInsideMyArea(Vector2 position) =>
        Vector2.LessThanAll(DropAreaMin.WorldPosition, position) && Vector2.LessThanAll(position, DropAreaMax.WorldPosition);

    public void DoFeedback(bool positive)
    {
        // A punch that began in the middle of another would leave the bin askew.
        Node.KillTweens(complete: true);
        if (positive)
        {
            SoundEffectHelper.ClickSuccess();
            Node.PunchScale(GulpPunch, FeedbackSeconds);
        }
        else
        {
            SoundEffectHelper.AnswerIncorrect();
            Node.PunchRotation(RefusalDegrees, FeedbackSeconds);
        }
    }
}
