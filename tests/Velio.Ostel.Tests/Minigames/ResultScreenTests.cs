/*
 * Checks the result screen of a level, with the info cards and the completion text that can come
 * before it and the sharing of the score. Open signs in, starts level 2 as a CycleMinigame and
 * only then navigates to the route under test with the props as JSON, so that the screen finds a
 * current game. Outcome gives the result data, which a test can vary with a with expression. xUnit
 * creates the class anew for each case, so no progress passes from one case to the next.
 */
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class ResultScreenTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A level won before starts with 3 stars, which is why 1 star still shows a best of 3.
    /// Equalling the best is no record, and neither is a first result of 0 stars.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false)]
    [InlineData(false, 2, 2, true)]
    [InlineData(false, 3, 3, true)]
    [InlineData(true, 1, 3, false)]
    [InlineData(true, 3, 3, false)]
    [InlineData(true, 5, 5, true)]
    public void Shows_the_stars_and_keeps_only_an_improvement(bool wonBefore, int stars, int best, bool isNewRecord)
    {
        Open(Routes.MiniGameFeedback, Outcome(stars), wonBefore);
        _game.UntilResult();

        Assert.Equal(($"{stars}", $"Best: {best}"), (_game.TextOf("obtainedStarsText"), _game.TextOf("highscoreText")));
        // The two flags are independent: a first result of 2 stars is a new record but offers no
        // sharing, while a repeated 3 offers sharing without a record.
        Assert.Equal((isNewRecord, stars >= 3), (_game.IsShowing("newRecordGroup"), _game.IsShowing("Share Button")));
        Assert.Equal(best, GameDataController.GetLevelStarResult("2"));
    }

    [Fact]
    public void A_win_shows_its_cards_before_anything_is_recorded()
    {
        // Six texts, one for each of the six cards that must be within reach below.
        Open(Routes.MiniGameFeedback, Outcome(3) with { MinigameID = "20", FeedbackTexts = ["a", "b", "c", "d", "e", "f"] });
        _game.UntilScreen(Routes.MiniGameFeedbackInfoCards);

        Assert.Equal(6, _game.All("CardBtn").Count(card => HeadlessHost.Aim(card) is not null));
        // ElementAt counts from 0, so this is the second card: it has the second text, "b", and
        // the picture whose name counts from 1, back_2.
        _game.Click(_game.All("CardBtn").ElementAt(1));
        _game.Wait(1);
        Assert.Equal("b", _game.TextOf("CardDescTextBoxText"));
        Assert.Equal("cards/back_2", _game.Find("CardDescriptionBtnImg").Get<Image>().Sprite!.Name);
        // The cards are still open here, so a star count above 0 would mean that the result was
        // saved too early.
        Assert.Equal(0, GameDataController.GetLevelStarResult("20"));
    }

    [Theory]
    [InlineData(true, "common_success")]
    [InlineData(false, "common_error")]
    public void Sharing_says_truly_whether_the_picture_was_saved(bool canSave, string title)
    {
        Open(Routes.MiniGameFeedback, Outcome(4));
        _game.UntilResult();
        // A file in the folder's place keeps the folder from being created, so saving fails with a
        // real file system error.
        if (!canSave)
            File.WriteAllText(_game.Platform.PicturesFolder, "a file where the folder should be");

        _game.Click("Share Button");

        Assert.Equal((GameDriver.Localized(title), Routes.MiniGameFeedback), (_game.UntilAlert().Title, _game.Screen));
        // The text reaches the clipboard only along with a saved picture; after a failure it must
        // not claim a share.
        Assert.Equal(canSave, _game.Platform.Clipboard.Contains($"4 stars in “{_game.Minigame.CurrentLevelData.Name}”"));
        var album = Path.Combine(_game.Platform.PicturesFolder, "Ostel");
        // Single also proves that one tap leaves one picture in the album.
        if (canSave)
            Assert.Matches(@"meusPontos-\d{17}\.jpg$", Directory.GetFiles(album).Single());
    }

    [Fact]
    public void A_session_that_ends_while_the_score_poses_shares_nothing()
    {
        Open(Routes.MiniGameFeedback, Outcome(4));
        _game.UntilResult();
        _game.Click("Share Button");
        // Must end before the share does. With a longer wait the clipboard would already be filled
        // at the sign-out, and the test would no longer catch a share that goes on after it.
        _game.Wait(0.9f);

        Authentication.SignOut.Run();
        _game.UntilScreen(Routes.Login);

        Assert.Equal(("", false), (_game.Platform.Clipboard, _game.HasAlert));
    }

    [Fact]
    public void The_completion_text_leads_to_a_result_that_still_finds_its_game()
    {
        // The completion data carries the result data inside it, so Continue can open the result
        // without asking the game again.
        Open(Routes.MiniGameComplete, new MiniGameCompletePanelData("The end", Outcome(1)));
        Assert.Equal("The end", _game.TextOf("Star Box Subtitle"));

        _game.Click("Continue Button");
        _game.PassResults();

        Assert.Equal(Routes.Levels, _game.Screen);
    }

    /// <summary>
    /// The picture depends on type and level together: BubblePop has a special one for level 12,
    /// while level 19 gets the common one of the type.
    /// </summary>
    [Theory]
    [InlineData("ColetaSeletiva", "9", "icon_minigame_coletaseletiva_turtle")]
    [InlineData("BubblePop", "12", "icon_minigame_bubblepop_ferro")]
    [InlineData("BubblePop", "19", "icon_minigame_bubblepop")]
    [InlineData("Vazamento", "2", "icon_minigame_vazamento")]
    public void Two_levels_have_their_own_picture_of_their_game(string type, string levelId, string icon)
    {
        _game.SignInAsNewPlayer();

        Assert.Equal($"minigame_type_icons/{icon}", MiniGameFeedbackPanel.GetMinigameTypeSprite(type, levelId)?.Name);
    }

    private static MiniGameFeedbackPanelData Outcome(int stars) =>
        new() { MinigameID = "2", ObtainedStars = stars, FeedbackTexts = ["a"] };

    private void Open(string route, object props, bool wonBefore = false)
    {
        // Levels are completed in order from the first, so 2 includes the level under test and 1
        // stops just before it.
        _game.SignInAsNewPlayer(levelsCompleted: wonBefore ? 2 : 1);
        _game.StartLevel<CycleMinigame>("2");
        _game.Router.NavigateTo(route, Json.Write(props));
    }
}
