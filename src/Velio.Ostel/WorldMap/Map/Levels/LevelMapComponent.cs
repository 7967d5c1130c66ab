using Velio.Helper;
using Velio.Interface.Lists;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>The button of one level.</summary>
public sealed class LevelMapComponent : ListEntry<GameDataLevel>
{
    private const int FullStars = GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION;

    private bool _isUnlocked;

    public required Node LevelIs7ErrosMarker { get; init; }

    /// <summary>Launches a level, or says why it cannot be; true when it navigated.</summary>
    public static bool NavigateToLevelIntro(GameDataLevel gameDataLevel, bool isUnlocked, bool storeNavigationHistory)
    {
        if (!isUnlocked)
        {
            MapAlerts.Deny("levels_screen_alert_title_level_blocked", "levels_screen_alert_msg_level_blocked");
            return false;
        }

        SoundEffectHelper.Click();
        var level = gameDataLevel.LevelData;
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

    protected override void OnCreate() =>
        Node.Get<Button>().SetListener(() => NavigateToLevelIntro(Data, _isUnlocked, storeNavigationHistory: true));

    protected override void Show(GameDataLevel data)
    {
        var level = data.LevelData;
        _isUnlocked = GameDataController.IsLevelUnlocked(level);
        var isNextStop = NextStop.IsWaiting(level);

        Node.Find("btnImg_blocked").SetActive(!_isUnlocked);
        Node.Find("btnImg_complete").SetActive(data.StarResult >= FullStars);
        LevelIs7ErrosMarker.SetActive(level.MiniGameType == LevelTypes.SeteErros);
        Node.Find("Glow").SetActive(isNextStop);
        Node.Find(NextStop.MarkerName).SetActive(isNextStop);

        var token = !_isUnlocked ? "locked" : data.StarResult >= FullStars ? "complete" : "open";
        Node.Find<Image>("Token").Sprite = Assets.Sprite($"map/token_{token}");
        var icon = Node.Find<Image>("LevelIcon");
        (icon.Sprite, icon.IsGreyed, icon.Alpha) = (IconOf(level), !_isUnlocked, _isUnlocked ? 1 : 0.55f);
        Node.Find<Text>("LevelNumber").Value = level.Id;
        Node.Find<Text>("LevelName").Value = level.Name;
        var starsToWin = _isUnlocked && level.CountsPoints() ? FullStars : 0;
        Node.Find<StarController>("Stars").FillStarsWithResult(data.StarResult, starsToWin);
    }

    /// <summary>A context level shows its action, when that has a picture.</summary>
    private static Sprite? IconOf(LevelData level)
    {
        var action = level.MiniGameType == LevelTypes.Context ? ActionButtonData.Parse(level.GameData)?.buttonLinkType : null;
        return MinigameIcons.Of(action ?? "", level.Id) ?? MinigameIcons.Of(level.MiniGameType, level.Id);
    }
}
