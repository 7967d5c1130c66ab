/*
 * Shows one level as a button on the trail and launches it when tapped. CacheComponents finds the
 * parts that LevelsLayout.LevelButton names, Show fills them from the level and the player's
 * stars, and the tap passes the latest of both to NavigateToLevelIntro. That method is static and
 * public, so a level can also be launched without its button.
 */
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The button of one level.</summary>
public sealed class LevelMapComponent : ListEntry<GameDataLevel>, ICacheComponent
{
    /// <summary>
    /// The stars that make a level complete, and also the number on offer for a level that counts
    /// points.
    /// </summary>
    private const int FullStars = GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION;
    private const float LockedIconAlpha = 0.55f;

    private Node _levelIsLockedMarker = null!;
    private Node _levelIsCompleteMarker = null!;
    private Node _glow = null!;
    private Node _nextStop = null!;
    private Image _token = null!;
    private Image _icon = null!;
    private Text _number = null!;
    private Text _name = null!;
    private StarController _stars = null!;

    /// <summary>
    /// Handed over by the layout and not looked up by name, so CacheComponents leaves it out.
    /// </summary>
    public required Node LevelIs7ErrosMarker { get; init; }
    /// <summary>
    /// Written by Show and read by LevelTrail.Lay to pave the path, so the list must be rendered
    /// before the path is laid.
    /// </summary>
    public bool IsUnlocked { get; private set; }

    /// <summary>The level and the player's stars on it, as the last set-up gave them.</summary>
    public GameDataLevel GameDataLevel => Data;

    /// <summary>Launches a level, or says why it cannot be; true when it navigated.</summary>
    public static bool NavigateToLevelIntro(GameDataLevel gameDataLevel, bool isUnlocked, bool storeNavigationHistory)
    {
        // Checked before the click sound, because Deny plays a sound of its own for blocked taps.
        if (!isUnlocked)
        {
            MapAlerts.Deny("levels_screen_alert_title_level_blocked", "levels_screen_alert_msg_level_blocked");
            return false;
        }

        SoundEffectHelper.Click();
        var level = gameDataLevel.LevelData;
        // The target screens expect different props: the context screen gets a record built from
        // the level, with its first description or an empty text, while the introduction gets the
        // whole level. A level in construction only raises an alert and returns false.
        switch (level.MiniGameType)
        {
            case LevelTypes.InConstruction:
                MapAlerts.MissingContent();
                return false;
            case LevelTypes.Context:
                var text = level.Description.FirstOrDefault("");
                var props = new ContextScreenNavProps(level.Id, level.Name, Title: null, text, level.GameData);
                NavigationController.Find().NavigateTo(Routes.Context, Json.Write(props), storeNavigationHistory);
                return true;
            default:
                NavigationController.Find().NavigateTo(Routes.Introduction, Json.Write(level), storeNavigationHistory);
                return true;
        }
    }

    public void CacheComponents()
    {
        // These names must match those in LevelsLayout.LevelButton.
        var parts = Node.FindParts(
            "btnImg_blocked", "btnImg_complete", "Glow", NextStop.MarkerName, "Token", "LevelIcon", "LevelNumber", "LevelName",
            "Stars");
        _levelIsLockedMarker = parts.Get("btnImg_blocked");
        _levelIsCompleteMarker = parts.Get("btnImg_complete");
        (_glow, _nextStop) = (parts.Get("Glow"), parts.Get(NextStop.MarkerName));
        (_token, _icon) = (parts.Get<Image>("Token"), parts.Get<Image>("LevelIcon"));
        (_number, _name) = (parts.Get<Text>("LevelNumber"), parts.Get<Text>("LevelName"));
        _stars = parts.Get<StarController>("Stars");
    }

    /// <summary>
    /// The lambda reads the level and its lock at the moment of the tap, so it follows whatever
    /// Show set last and needs no renewal.
    /// </summary>
    protected override void OnCreate() =>
        Node.Get<Button>().SetListener(() => NavigateToLevelIntro(GameDataLevel, IsUnlocked, storeNavigationHistory: true));

    protected override void Show(GameDataLevel data)
    {
        var level = data.LevelData;
        IsUnlocked = GameDataController.IsLevelUnlocked(level);
        // Judged by stars alone, independently of the lock.
        var isComplete = data.StarResult >= FullStars;
        var isNextStop = NextStop.IsWaiting(level);

        _levelIsLockedMarker.SetActive(!IsUnlocked);
        _levelIsCompleteMarker.SetActive(isComplete);
        LevelIs7ErrosMarker.SetActive(level.MiniGameType == LevelTypes.SeteErros);
        _glow.SetActive(isNextStop);
        _nextStop.SetActive(isNextStop);

        // The lock wins: a level that is complete yet locked gets map/token_locked, though its
        // complete mark still shows.
        var token = !IsUnlocked ? "locked" : isComplete ? "complete" : "open";
        _token.Sprite = Assets.Sprite($"map/token_{token}");
        (_icon.Sprite, _icon.IsGreyed, _icon.Alpha) = (IconOf(level), !IsUnlocked, IsUnlocked ? 1 : LockedIconAlpha);
        (_number.Value, _name.Value) = ($"{MapContent.Current.LevelCollection.GetLevelNumber(level.Id)}", level.Name);
        // Locked levels and those that count no points offer 0 stars; the stars already won are
        // passed on all the same.
        var starsToWin = IsUnlocked && level.CountsPoints() ? FullStars : 0;
        _stars.FillStarsWithResult(data.StarResult, starsToWin);
    }

    /// <summary>A context level shows its action, when that has a picture.</summary>
    private static Sprite? IconOf(LevelData level)
    {
        // For a context level whose data yields no action, this is null and the lookup below
        // starts with an empty name, then falls back to the icon of the level's type.
        var action = level.MiniGameType == LevelTypes.Context ? ActionButtonData.Parse(level.GameData)?.buttonLinkType : null;
        return MinigameIcons.Of(action ?? "", level.Id) ?? MinigameIcons.Of(level.MiniGameType, level.Id);
    }
}
