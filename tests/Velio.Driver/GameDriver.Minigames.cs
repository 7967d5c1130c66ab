using System.Text.Json.Nodes;
using Velio.Driver.Players;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    /// <summary>The game of the loaded scene.</summary>
    public MinigameScreen Minigame =>
        Stage.Find<MinigameScreen>(includeInactive: true) ?? throw new DriverException("No minigame is loaded.");

    public bool IsSpeakerOpen => Stage.Find<NpcSpeakOverlay>() is { IsOpen: true };

    /// <summary>A shipped content pack, for those who need it before a game has started.</summary>
    public static GameContent.ContentPack ShippedPack(string locale = "pt-BR", string? assetFolder = null) =>
        Json.Read<GameContent.ContentPack>(File.ReadAllText(
            Path.Combine(assetFolder ?? Repository.Assets, "game-content", locale, "game-content.json")));

    public static List<LevelData> ShippedLevels(string locale = "pt-BR") =>
        ShippedPack(locale).MapContent.LevelCollection.Levels;

    /// <summary>Opens a level's minigame without the walk over the map, optionally with another tuning.</summary>
    public void OpenLevel(string levelId, string? gameData = null)
    {
        var level = MapContent.Current.LevelCollection.GetLevelById(levelId);
        Router.NavigateTo(level.MiniGameType, Json.Write(level with { GameData = gameData ?? level.GameData }));
        Until(() => Screen == level.MiniGameType && !IsLoading, what: $"level {levelId} open");
    }

    /// <summary>Opens a level and hears its introduction; play has just begun.</summary>
    public T StartLevel<T>(string levelId, string? gameData = null) where T : MinigameScreen
    {
        OpenLevel(levelId, gameData);
        HearSpeaker();
        return (T)Minigame;
    }

    /// <summary>Waits for the speaking character, and pages on until they have no more to say.</summary>
    public void HearSpeaker()
    {
        Until(() => IsSpeakerOpen);
        while (IsSpeakerOpen)
            Click("overlayBG/NextButton");
    }

    /// <summary>Plays the open minigame, of whatever kind, until it is won and the map scene has loaded.</summary>
    public void WinLevel(int seed = 1) => MinigamePlayer.For(this, seed).Win();

    /// <summary>From the third completed cycle: hears the closing text, and stops or plays on.</summary>
    public void AnswerPlayOn(bool playOn)
    {
        HearSpeaker();
        UntilAlert();
        Click(playOn ? All("AlertButton").First() : All("AlertButton").Last());
    }

    /// <summary>From the end of a play to the result screen, turning every knowledge card on the way.</summary>
    public void UntilResult()
    {
        Until(() => Screen is Routes.MiniGameFeedback or Routes.MiniGameFeedbackInfoCards, within: 300);
        if (Screen == Routes.MiniGameFeedbackInfoCards)
        {
            foreach (var card in All("CardBtn").ToList())
            {
                Click(card);
                Until(() => CanClick("CardDescriptionBtn"));
                Settle();
                Click("CardDescriptionBtn");
            }
            Click($"{Routes.MiniGameFeedbackInfoCards}/ContinueButton");
        }
        UntilScreen(Routes.MiniGameFeedback);
    }

    /// <summary>From the end of a play, through the cards and the result, out of the minigame.</summary>
    public void PassResults()
    {
        UntilResult();
        var played = Minigame;
        Click("Back to Map Button");
        UntilLeft(played);
    }

    /// <summary>Plays until the game's scene has been replaced and the next one is in view.</summary>
    public void UntilLeft(MinigameScreen played) => Until(() => played.IsDestroyed && !IsLoading);

    /// <summary>Every play record sent so far.</summary>
    public List<JsonNode> PostedRecords() => [.. Network.BodiesSentTo("/log/game/").Select(body => JsonNode.Parse(body)!)];
}
