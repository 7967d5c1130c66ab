/*
 * Tests how tutorial texts are merged with pictures and how the tutorial panel returns to its
 * opener. The merge works on plain data, with a HeadlessHost there for the sprites, while the
 * panel needs a full GameDriver with a signed-in player.
 */
using Velio.MiniGames.Tutorial;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class TutorialTests
{
    /// <summary>
    /// A text past the last picture repeats that picture, as c:coin shows, and spare pictures are
    /// dropped. A blank text loses its page but keeps its position, so c still gets the third
    /// picture, hand.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", "star,coin", "a:star b:coin c:coin")]
    [InlineData("a,,c", "star,coin,hand", "a:star c:hand")]
    [InlineData("a,b,c", ",,hand", "a: b:hand c:hand")]
    [InlineData("a", "star,coin", "a:star")]
    public void The_texts_decide_the_pages_and_the_pictures_follow_by_position(string texts, string pictures, string pages)
    {
        using var host = new HeadlessHost();
        var steps = pictures.Split(',').Select(name => new TutorialStepData("", Assets.TrySprite($"ui/{name}")));
        var collection = new TutorialDataCollection { TutorialData = new() { Steps = [.. steps] } };

        collection.UpdateTutorialTexts([.. texts.Split(',').Select(text => new TutorialStepData(text))]);

        var merged = collection.GetTutorial().Steps.Select(step => $"{step.Description}:{Path.GetFileName(step.Image?.Name)}");
        Assert.Equal(pages, string.Join(' ', merged));
    }

    [Fact]
    public void The_back_button_goes_back_and_runs_only_the_latest_action()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        // The panel is not open yet, so the search has to include inactive nodes.
        var panel = game.Stage.Find<TutorialPanel>(includeInactive: true)!;
        var (opener, calls) = (game.Screen, 0);
        void Count() => calls++;

        // Each setup replaces the previous action and null clears it, which gives 2 calls. If
        // actions piled up, the three returns would make 1 + 2 + 2 = 5.
        foreach (var action in new Action?[] { Count, Count, null })
        {
            panel.SetupTutorialPanel(TutorialDataCollection.Load("VazamentoTutorial")!, "Done", action);
            game.Router.NavigateTo(Routes.Tutorial);
            game.Click("Tutorial/BackButton");
            Assert.Equal(opener, game.Screen);
        }

        Assert.Equal(2, calls);
    }
}
