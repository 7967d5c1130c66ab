/*
 * Runs the achievements screen: on each showing it sorts the achievements anew, renders them as
 * rows and selects the first. A pressed row calls OnAchievementSelected, which fills the side
 * panel and then has the rows update their selection rings. Parts are found once by the names that
 * AchievementsLayout gives them, and the layout also supplies the list configuration and medal
 * colours.
 */
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.Theme;

namespace Velio.Achievements;

/// <summary>Lists the achievements, and shows the selected one with its medal and its progress.</summary>
public sealed class AchievementsScreen() : TransitionScreen(Routes.Achievements), ICacheComponent
{
    private const float MedalPunch = 0.12f;

    private ListController<AchievementListEntryData> _listController = null!;
    private Node _extendedPanel = null!;
    private Node _emptyMessage = null!;
    private Node _shine = null!;
    private Graphic _extendedAchievementProgressFill = null!;
    private Text _progressText = null!;
    private Image _achievementMedalImg = null!;
    private AchievementEmblem _emblem = null!;
    private Text _extendedAchievementTitle = null!;
    private Text _extendedAchievementDesc = null!;

    public required ListControllerConfig AchievementsListConfig { get; init; }
    public required Color AchMedalCompleteColor { get; init; }
    public required Color AchMedalIncompleteColor { get; init; }
    public AchievementData? CurAchievementDisplayed { get; private set; }

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "ExtendedPanel", "NoAchievements", "Shine", "progBarFill", "progBarText", "achMedalIcon", "achTitle",
            "achDesc");
        _extendedPanel = parts.Get("ExtendedPanel");
        _emptyMessage = parts.Get("NoAchievements");
        _shine = parts.Get("Shine");
        _extendedAchievementProgressFill = parts.Get<Graphic>("progBarFill");
        _progressText = parts.Get<Text>("progBarText");
        _achievementMedalImg = parts.Get<Image>("achMedalIcon");
        // Searched for inside the panel alone, because the list's rows hold parts named "Emblem"
        // too.
        _emblem = _extendedPanel.FindParts("Emblem").Get<AchievementEmblem>("Emblem");
        _extendedAchievementTitle = parts.Get<Text>("achTitle");
        _extendedAchievementDesc = parts.Get<Text>("achDesc");
    }

    public override void TransitionIn()
    {
        base.TransitionIn();
        // Stars, the language and the player may all have changed since the last showing.
        AchievementManager.Setup();
        // The manager returns earned ones first; sorting by Id mixes them again, so a row keeps
        // its place when it is earned. Ids compare as text, which puts "a10" before "a2", and the
        // invariant culture keeps that order in any language.
        var all = AchievementManager.GetAllAchievementsWithState()
            .OrderBy(item => item.AchievementData.Id, StringComparer.InvariantCulture).ToList();
        // Must come before the selection below, which looks for the rows in order to mark one.
        _listController.RenderList([.. all.Select(item => new AchievementListEntryData(this, item))]);
        AchievementsListConfig.Root.AnchoredPosition = Vector2.Zero;
        _emptyMessage.SetActive(all.Count == 0);
        _extendedPanel.SetActive(all.Count > 0);
        // With no achievements nothing is selected, and the empty message stands in for the hidden
        // panel.
        if (all is [var first, ..])
            OnAchievementSelected(first.AchievementData);
    }

    /// <summary>
    /// Called by the rows as well as by TransitionIn. It asks the achievement itself whether it is
    /// met, rather than relying on the locked flag in the row's data.
    /// </summary>
    public void OnAchievementSelected(AchievementData achievement)
    {
        CurAchievementDisplayed = achievement;
        var isMet = achievement.AreRequirementsMet();
        var (held, needed) = achievement.Stars();
        _extendedAchievementTitle.Value = achievement.AchievementName;
        _extendedAchievementDesc.Value = achievement.FullDescription;
        // Progress can pass the goal, so the bar stops at 1 and the text at the number needed: 7
        // held of 5 reads "5 / 5".
        _extendedAchievementProgressFill.FillAmount = Math.Min(achievement.GetCompletionProgress(), 1);
        _progressText.Value = $"{Math.Min(held, needed)} / {needed}";
        _achievementMedalImg.Color = isMet ? AchMedalCompleteColor : AchMedalIncompleteColor;
        _emblem.Show(achievement, isMet);
        _shine.SetActive(isMet);
        // Finishes a punch that is still running, so that the next starts from the medal's resting
        // scale. Without this, quick presses could leave it the wrong size.
        _achievementMedalImg.Node.KillTweens(complete: true);
        _achievementMedalImg.Node.PunchScale(MedalPunch, Pace.Slide, vibrato: 6);
        foreach (var row in AchievementsListConfig.Root.GetAll<AchievementsListEntry>())
            row.MarkIfShowing(achievement);
    }

    protected override void OnCreate()
    {
        // Made here and not in a field initializer, because the configuration is set only after
        // the constructor has run.
        _listController = new ListController<AchievementListEntryData>(AchievementsListConfig);
        base.OnCreate();
    }
}
