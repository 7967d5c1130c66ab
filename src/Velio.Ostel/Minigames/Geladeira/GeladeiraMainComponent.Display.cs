/*
 * Turns the game's state into doors, numbers and a column of request pictures. StartCycle shuts
 * the doors, has the column built, waits for the countdown and opens the doors; a right tap then
 * calls RemoveFromColumn. Child i of ItemTargetsContainer must stay the picture of request i in
 * _itemSpritesToFind, because entries are found by index alone.
 */
using Velio.Helper;

namespace Velio.MiniGames.Geladeira;

// What the game shows: the doors, the countdown and the column of requests.
public sealed partial class GeladeiraMainComponent
{
    /// <summary>
    /// The step from one entry to the next. Four requests in play take 500, which fits in the 512
    /// that the layout's veil leaves clear.
    /// </summary>
    public const float ITEM_TARGET_ENTRY_SIZE = 125;

    private const int CountdownStart = 3;
    private const float DoorPunch = 0.15f;
    private const float DoorSeconds = 0.25f;
    private const float NumberStartScale = 2.5f;
    private const float ZeroEndScale = 2;
    private const float NumberZoomSeconds = 0.65f;
    private const float NumberFadeSeconds = 0.35f;
    private const float EntryShrinkSeconds = 0.15f;
    private const float EntrySlideSeconds = 0.45f;

    public required Node FridgeOpen { get; init; }
    public required Node FridgeClosed { get; init; }
    public required Template ItemToSearchForTemplate { get; init; }
    public required Node ItemTargetsContainer { get; init; }
    public required Text CountdownText { get; init; }

    /// <summary>
    /// Gives the entry's middle, counted up from the bottom: request 0 is at 62.5, request 1 at
    /// 187.5.
    /// </summary>
    private static Vector2 PlaceInColumn(int request) => new(0, (request + 0.5f) * ITEM_TARGET_ENTRY_SIZE);

    private void SetFridgeOpen(bool open)
    {
        FridgeOpen.SetActive(open);
        FridgeClosed.SetActive(!open);
    }

    private void SwingDoors(bool open)
    {
        SetFridgeOpen(open);
        (open ? FridgeOpen : FridgeClosed).Bump(DoorPunch, DoorSeconds);
    }

    /// <summary>
    /// Shows 3, 2 and 1 for a second each and waits before each number while the game is paused.
    /// Zero has no wait, so the doors open while it still grows and fades.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        for (var number = CountdownStart; number > 0; number--)
        {
            yield return WhilePaused;
            ShowNumber(number, NumberStartScale, toScale: 1);
            SoundEffectHelper.ClickBlocked();
            yield return Wait.Seconds(1);
        }
        ShowNumber(0, fromScale: 1, ZeroEndScale);
        // Must follow ShowNumber, which kills the text's tweens and would end this fade.
        CountdownText.TweenAlpha(0, NumberFadeSeconds);
    }

    private void ShowNumber(int number, float fromScale, float toScale)
    {
        CountdownText.KillTweens();
        (CountdownText.Value, CountdownText.Color) = ($"{number}", Color.White);
        CountdownText.Node.Zoom(fromScale, toScale, NumberZoomSeconds);
    }

    /// <summary>
    /// Only adds entries, so the column must be empty beforehand for indices to match the requests.
    /// </summary>
    private void BuildColumn()
    {
        ItemTargetsContainer.KillTweens();
        ItemTargetsContainer.AnchoredPosition = Vector2.Zero;
        foreach (var (request, food) in _itemSpritesToFind.Index())
        {
            var entry = ItemTargetsContainer.AddChild(ItemToSearchForTemplate());
            entry.Get<Image>().Sprite = food;
            entry.LocalPosition = PlaceInColumn(request);
        }
    }

    private void RemoveFromColumn(int request)
    {
        var entries = ItemTargetsContainer.Children;
        var found = entries[request];
        // Leaving the column moves the later entries down one index, which the loop below relies
        // on. With request 1 of four gone, the old 2 and 3 slide to 187.5 and 312.5.
        found.SetParent(Node, keepWorldPosition: true);
        found.KillTweens();
        found.TweenScale(0, EntryShrinkSeconds).OnComplete(found.Destroy);
        for (var i = request; i < entries.Count; i++)
        {
            // To its place, not down by one step: a second find during the slide would leave the entry between two places.
            entries[i].KillTweens();
            entries[i].TweenLocalPosition(PlaceInColumn(i), EntrySlideSeconds);
        }
    }
}
