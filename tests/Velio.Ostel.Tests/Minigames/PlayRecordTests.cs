/*
 * Pins the JSON keys and the path of the record each game type posts when it is quit. Each case
 * starts the first shipped level of its type in a driver of its own, quits, and compares the
 * single posted body with the expected key list, joined by spaces. Because whole strings are
 * compared, a missing, extra or reordered key fails the test.
 */
using Velio.MiniGames;

namespace Velio.Ostel.Tests.Minigames;

/// <summary>The keys of a posted record are its members' names, so a rename or a new property would change the wire.</summary>
public sealed class PlayRecordTests
{
    /// <summary>
    /// Listed in the order in which they follow a game's own keys.
    /// </summary>
    private const string CommonKeys = "Id IsFirstTimePlaying MiniGameType ObtainedStarsCount GameStartTime GameStartTimeISO "
        + "GameEndTime GameEndTimeISO GameDuration UserId MiniGameEndReason HasEnded";

    /// <summary>
    /// The path is spelled out for each type since it cannot be derived from it: 7Erros posts to
    /// seteErros.
    /// </summary>
    [Theory]
    [InlineData("BubblePop", "bubblepop", "DishesCleanedInFinalCycle TotalBubblesPopped")]
    [InlineData("ColetaSeletiva", "coleta_seletiva",
        "TrashRemovedInFinalCycle TotalTrashRemoved TotalTrashIncorrectlyRemoved TotalTrashMisplaced")]
    [InlineData("ConsumoConsciente", "consumo_consciente",
        "ItemsFoundInFinalCycle TotalCorrectChoices TotalWrongChoices TotalSituationsWithoutChoice")]
    [InlineData("Geladeira", "geladeira", "ItemsFoundInFinalCycle TotalItemsFound TotalWrongItems")]
    [InlineData("Poluicao", "poluicao", "CorrectCareGivenInFinalCycle TotalCareCorrectlyGiven TotalWrongCareAttempts")]
    [InlineData("Queimadas", "queimadas", "AnimalsSavedInFinalCycle TotalAnimalsSaved TotalAnimalsTimedOut")]
    [InlineData("RegarLavar", "regar_lavar", "FinalStage FinalActionsInStage TotalCorrectActions TotalWrongActions")]
    [InlineData("Vazamento", "vazamento", "LeaksFixedInFinalCycle TotalLeaksFixed")]
    [InlineData("7Erros", "seteErros", "AnswersData AllInitialSituations")]
    public void Each_game_posts_exactly_its_keys_to_its_own_path(string type, string path, string ownKeys)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        var play = game.StartLevel<MinigameScreen>(GameDriver.ShippedLevels().First(level => level.MiniGameType == type).Id);

        play.QuitMiniGame();
        game.UntilLeft(play);

        // Cycle games wrap their own keys in two shared ones, so Vazamento expects "FinalCycle
        // LeaksFixedInFinalCycle TotalLeaksFixed TimerTimeOnGameEnd" before the common keys.
        var gameKeys = play is CycleMinigame ? $"FinalCycle {ownKeys} TimerTimeOnGameEnd" : ownKeys;
        var posted = Assert.Single(game.PostedRecords()).AsObject();
        Assert.Equal($"{gameKeys} {CommonKeys}", string.Join(' ', posted.Select(member => member.Key)));
        Assert.Single(game.Network.BodiesSentTo($"/log/game/{path}"));
    }
}
