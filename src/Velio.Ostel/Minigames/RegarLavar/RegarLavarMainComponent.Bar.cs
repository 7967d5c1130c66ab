namespace Velio.MiniGames.RegarLavar;

// Places on the bar are measured from its left end: a slice's is its left edge, the marker's is its centre.
public sealed partial class RegarLavarMainComponent
{
    private const int PlacementTries = 100;
    private const float BlockedAlpha = 0.65f;

    /// <summary>Taken for a crossing time that is not positive, which would give the marker no speed it could move at.</summary>
    private const float CrossSecondsForNone = 0.2f;

    private readonly List<Node> _actionSlices = [];
    private float _actionBarWidth;
    private float _curActionBarSliceSize;
    private float _curMarkerSpeed;
    private bool _markerIsGoingRight = true;

    public required Template ActionBarSliceTemplate { get; init; }
    public required CanvasGroup ActionBarCanvasGroup { get; init; }
    public Node ActionBar { get; private set; } = null!;
    public Node ActionBarSlicesContainer { get; private set; } = null!;
    public Node ActionMarker { get; private set; } = null!;

    /// <summary>Each slice once, the one that was placed last at the end.</summary>
    public IReadOnlyList<Node> ActionSlices => _actionSlices;

    /// <summary>Units a second, positive to the right.</summary>
    public float MarkerVelocity => _markerIsGoingRight ? _curMarkerSpeed : -_curMarkerSpeed;

    private void DealSlices()
    {
        foreach (var slice in _actionSlices.ToList())
            AddActionSlice(slice);
        while (_actionSlices.Count < GameData.MaxActionBarPieces)
            AddActionSlice(null);
    }

    /// <summary>Moves a slice, or a new one, to a free place. Where there is none it stays put, and can still be hit.</summary>
    private void AddActionSlice(Node? slice)
    {
        slice ??= ActionBarSlicesContainer.AddChild(ActionBarSliceTemplate());
        _actionSlices.Remove(slice);
        var width = _actionBarWidth * _curActionBarSliceSize;
        if (FindFreePlace(width) is { } x)
            slice.At(x, 0).Sized(width, slice.SizeDelta.Y);
        _actionSlices.Add(slice);
    }

    private float? FindFreePlace(float width)
    {
        for (var attempt = 0; attempt < PlacementTries; attempt++)
        {
            var x = Rng.Range(0, _actionBarWidth - width);
            if (!_actionSlices.Exists(other => Math.Abs(x - Left(other)) < width || Math.Abs(x + width - Right(other)) < width))
                return x;
        }
        return null;
    }

    private void MoveMarker(float deltaTime)
    {
        ActionMarker.AnchoredPosition += new Vector2(MarkerVelocity * deltaTime, 0);
        if (ActionMarker.AnchoredPosition.X <= 0)
            _markerIsGoingRight = true;
        else if (ActionMarker.AnchoredPosition.X >= _actionBarWidth)
            _markerIsGoingRight = false;
    }

    private bool IsUnderMarker(Node slice)
    {
        var (centre, reach) = (ActionMarker.AnchoredPosition.X, ActionMarker.Size.X / 2);
        return Left(slice) < centre + reach && centre - reach < Right(slice);
    }

    private static float Left(Node slice) => slice.AnchoredPosition.X;

    private static float Right(Node slice) => Left(slice) + slice.Size.X;
}
