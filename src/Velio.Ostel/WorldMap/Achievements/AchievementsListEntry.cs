/*
 * Fills one row of the list from its data and passes a press on to the screen. CacheComponents
 * must have found the named parts before Show or MarkIfShowing runs. Show sets the content and the
 * earned or locked look, while the selection ring is left to MarkIfShowing, which the screen calls
 * on its rows after a selection.
 */
using Velio.Helper;
using Velio.Interface.Lists;

namespace Velio.Achievements;

/// <summary>What a row of the list shows, and the screen that it reports to.</summary>
public sealed record AchievementListEntryData(AchievementsScreen AchievementsScreen, UserAchievementData UserAchievementData);

/// <summary>One row of the achievements list.</summary>
public sealed class AchievementsListEntry : ListEntry<AchievementListEntryData>, ICacheComponent
{
    private Text _titleText = null!;
    private Text _descriptionText = null!;
    private Node _unlockedBgGroup = null!;
    private Node _unlockedThumbsUp = null!;
    private Node _selectionRing = null!;
    private AchievementEmblem _emblem = null!;
    private Button _showExtendedEntryDataButton = null!;

    public Color LockedTextColor { get; init; } = Color.Black;
    public Color UnlockedTextColor { get; init; } = Color.White;

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "AchievementNameText", "AchievementDescText", "AchievementCompletedBg", "AchievementCompletedMarker",
            "SelectionRing", "Emblem");
        _titleText = parts.Get<Text>("AchievementNameText");
        _descriptionText = parts.Get<Text>("AchievementDescText");
        _unlockedBgGroup = parts.Get("AchievementCompletedBg");
        _unlockedThumbsUp = parts.Get("AchievementCompletedMarker");
        _selectionRing = parts.Get("SelectionRing");
        _emblem = parts.Get<AchievementEmblem>("Emblem");
        _showExtendedEntryDataButton = Node.Get<Button>();
    }

    /// <summary>
    /// Reads Data, so the row must have been given its entry first. Called on all rows, it also
    /// clears the ring from the row that had it.
    /// </summary>
    public void MarkIfShowing(AchievementData selected) =>
        _selectionRing.SetActive(Data.UserAchievementData.AchievementData == selected);

    /// <summary>
    /// Sets every part for both outcomes, so nothing of an earlier achievement's look lingers if
    /// the row is given other data.
    /// </summary>
    protected override void Show(AchievementListEntryData data)
    {
        var (achievement, isLocked) = data.UserAchievementData;
        _unlockedBgGroup.SetActive(!isLocked);
        _unlockedThumbsUp.SetActive(!isLocked);
        _emblem.Show(achievement, isEarned: !isLocked);
        (_titleText.Value, _descriptionText.Value) = (achievement.AchievementName, achievement.ShortDescription);
        // White is for the dark green card of an earned row; the layout supplies ink for the pale
        // card of a locked one.
        _titleText.Color = _descriptionText.Color = isLocked ? LockedTextColor : UnlockedTextColor;
        _showExtendedEntryDataButton.SetListener(() => data.AchievementsScreen.OnAchievementSelected(achievement));
    }
}
