/*
 * Plays one sensible burst for the screen that the game is on. Play asks Plan for a named action,
 * notes it in the diary and runs it, mostly through the GameDriver's own steps. A step that cannot
 * be carried out is noted and dropped, while an error that the game logged goes on to the caller.
 * The dice choose between plans, so the order of the rolls is part of a seed's play.
 */
using Velio.Driver.Players;
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.Driver.Monkeys;

/// <summary>A burst of competent play, which gets past what chance never would: a form, a level's goal.</summary>
internal sealed class Expert(GameDriver game, Random dice, Diary diary)
{
    /// <summary>
    /// Counts up for both registration plans, so that no two use the same name: pupil1, then
    /// pupil2.
    /// </summary>
    private int _registrations;

    public void Play()
    {
        if (game.IsLoading || game.HasAlert || Plan() is not var (name, steps))
            return;
        // Noted before the steps run, so that the diary names the burst even when an exception
        // leaves this method.
        diary.Note(game, $"competently {name}");
        Pointer.Current.Release();
        try
        {
            steps();
        }
        catch (DriverException stumble) when (!stumble.IsLoggedError)
        {
            // The steps expect a calm game and a sound network. Whether the game is stuck is for the way out to say.
            diary.Note(game, $"gave that up: {stumble.Message.Split('\n')[0]}");
        }
    }

    /// <summary>
    /// The first arm that fits wins. When a roll or condition fails, as on Routes.Register half the
    /// time, the later arms still get their turn, down to the back button.
    /// </summary>
    private (string Name, Action Steps)? Plan() => game.Screen switch
    {
        _ when game.IsSpeakerOpen => ("hear the speaker", game.HearSpeaker),
        Routes.Login when dice.OneIn(6) => ("register", () => game.RegisterByHand($"pupil{++_registrations}")),
        Routes.Login => ("sign in", SignIn),
        Routes.Register when dice.OneIn(2) => ("fill the form", () => game.FillRegistration($"pupil{++_registrations}")),
        Routes.Settings when game.IsShowing("LogoutButton") => ("sign out", () => game.Click("LogoutButton")),
        Routes.DeleteAccount when dice.OneIn(3) => ("type the keyword", TypeDeletionKeyword),
        Routes.Avatar => ("make an avatar", game.MakeAvatar),
        Routes.Storytelling or Routes.RegionIntro => ("read the story", () => game.ReadStory()),
        Routes.Map or Routes.Regions or Routes.Sectors or Routes.Levels => WalkToOpenLevel(),
        Routes.MiniGameFeedbackInfoCards => ("turn the cards", game.UntilResult),
        Routes.SeteErros => ("find the errors", () => game.WinLevel(dice.Next())),
        _ when game.Router.CurrentScreen is CycleMinigame { IsRunning: true } cycles => ("play", () => PlayCycles(cycles)),
        _ when game.CanClick("BackButton") => ("go back", game.StepBack),
        _ => null,
    };

    private void SignIn()
    {
        game.Fill("UserIdInput", GameDriver.PlayerId);
        game.Click("AuthButton");
        // An alert ends the wait too; otherwise a refused sign-in would use up the whole 30
        // seconds.
        game.Until(() => game.Screen != Routes.Login || game.HasAlert);
    }

    private void TypeDeletionKeyword() =>
        game.Fill("ExcludeKeywordInput", GameDriver.Localized("delete_account_screen_exclude_keyword"));

    private (string, Action)? WalkToOpenLevel()
    {
        var open = MapContent.Current.LevelCollection.Levels.FindAll(level => GameDataController.IsLevelUnlocked(level));
        if (open.Count == 0)
            return null;
        // With one level of each kind open, the unfinished one is picked 20 times in 26, the
        // finished context level 5 times and the other once.
        var level = dice.PickWeighted(open,
            level => !GameDataController.IsLevelComplete(level.Id) ? 20 : IsContext(level) ? 5 : 1);
        return IsContext(level) && dice.OneIn(3)
            ? ($"complete level {level.Id}", () => game.CompleteContextLevel(level.Id))
            : ($"walk to level {level.Id}", () => game.WalkToLevel(level.Id));

        static bool IsContext(LevelData level) => level.MiniGameType == LevelTypes.Context;
    }

    /// <summary>Stops as a cycle is completed, so that random input meets the feedback and what follows it.</summary>
    private void PlayCycles(CycleMinigame cycles)
    {
        // The goal is at least one cycle ahead, so there is something to play: with CurrentCycle
        // at 2 it is never below 3.
        var goal = Math.Max(cycles.CurrentCycle + 1, dice.OneIn(3) ? 1 : CycleMinigame.MIN_CYCLES_TO_WIN);
        var isWon = ((CyclePlayer)MinigamePlayer.For(game, dice.Next())).PlayUntilCycle(goal);
        if (isWon && goal == CycleMinigame.MIN_CYCLES_TO_WIN && dice.OneIn(2))
            game.AnswerPlayOn(false);
    }
}
