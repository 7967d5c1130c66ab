using Velio.Helper;

namespace Velio.MiniGames.ColetaSeletiva;

/// <summary>A piece of litter. It follows the pointer, then vanishes into its bin or flies back to where it lay.</summary>
public sealed class ColetaSeletivaTrashObject : Component, IDragHandler
{
    private const float SettleSeconds = 0.35f;

    private ColetaSeletivaMainComponent _mainScript = null!;
    private Vector2 _initialPosition;
    private Node _pieceRect = null!;
    private Node _screenRect = null!;
    private Vector2 _dragPos;
    private bool _isHeld;

    public required TrashType MyTrashType { get; init; }

    /// <summary>The shadow or ripples around the piece, shown only while it lies in its place.</summary>
    public required Node[] Ground { get; init; }

    /// <summary>False while the piece flies back or vanishes.</summary>
    public bool CanBeDragged { get; private set; } = true;

    /// <summary>Call it once the piece lies in its place.</summary>
    public void Setup(ColetaSeletivaMainComponent main)
    {
        (_mainScript, _pieceRect, _screenRect) = (main, Node, main.Node);
        _initialPosition = Node.WorldPosition;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isHeld = _mainScript.IsRunning && CanBeDragged;
        if (!_isHeld)
            return;
        SoundEffectHelper.Click();
        Node.BringToFront();
        ShowGround(false);
        PlaceAt(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isHeld)
            PlaceAt(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isHeld)
            return;
        _isHeld = false;
        PlaceAt(pointer);
        BeDropped();
    }

    public void BeDropped()
    {
        CanBeDragged = false;
        var isSorted = _mainScript.TrashWasDropped(this);
        Node.KillTweens(complete: true);
        if (isSorted)
        {
            PieceSounds.Handled();
            Node.TweenScale(0, SettleSeconds).OnComplete(Node.Destroy);
        }
        else
        {
            Node.TweenWorldPosition(_initialPosition, SettleSeconds).OnComplete(LieDown);
        }
    }

    private void LieDown()
    {
        CanBeDragged = true;
        ShowGround(true);
    }

    private void ShowGround(bool isShown)
    {
        foreach (var part in Ground)
            part.SetActive(isShown);
    }

    private void PlaceAt(PointerEvent pointer)
    {
        _dragPos = _screenRect.ToLocal(pointer.Position);
        _pieceRect.AnchoredPosition = _dragPos;
    }
}
