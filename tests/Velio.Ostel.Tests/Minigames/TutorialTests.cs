using Velio.MiniGames.Tutorial;

namespace Velio.Ostel.Tests.Minigames;

public sealed class TutorialTests
{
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
}
