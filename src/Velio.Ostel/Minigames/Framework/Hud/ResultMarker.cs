/*
 * Shows one of three pictures for the state of a marker and makes the marker jump when that state
 * changes between open and marked. The bar renders its whole list after each change, so Show
 * compares with what it showed last to keep unchanged markers still.
 */
using Velio.Helper;
using Velio.Interface.Lists;

namespace Velio.MiniGames;

/// <summary>One marker: open, right or wrong. It jumps when it gets marked.</summary>
public sealed class ResultMarker : ListEntry<ResultsMarkerInfo>, ICacheComponent
{
    private const float PunchStrength = 0.235f;
    private const float PunchSeconds = 0.35f;

    /// <summary>
    /// Starts as false, so a fresh open marker appears without a jump.
    /// </summary>
    private bool _showsMarked;

    public Node UnmarkedObj { get; private set; } = null!;
    public Node CorrectObj { get; private set; } = null!;
    public Node IncorrectObj { get; private set; } = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("mistakePointOK", "mistakePointGOOD", "mistakePointFAIL");
        UnmarkedObj = parts.Get("mistakePointOK");
        CorrectObj = parts.Get("mistakePointGOOD");
        IncorrectObj = parts.Get("mistakePointFAIL");
    }

    protected override void Show(ResultsMarkerInfo data)
    {
        // Only IsMarked is compared: going back to open jumps too, but a marked entry that turns
        // from right to wrong changes its picture without a jump.
        if (data.IsMarked != _showsMarked)
            Node.Bump(PunchStrength, PunchSeconds);
        _showsMarked = data.IsMarked;
        UnmarkedObj.SetActive(!data.IsMarked);
        // The three conditions exclude each other, so exactly one picture is active.
        CorrectObj.SetActive(data is { IsMarked: true, IsCorrect: true });
        IncorrectObj.SetActive(data is { IsMarked: true, IsCorrect: false });
    }
}
