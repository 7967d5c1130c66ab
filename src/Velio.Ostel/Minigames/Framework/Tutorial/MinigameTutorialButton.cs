/*
 * Loads the tutorial at the button's link on each click and opens it through the router. The link
 * is read only then, so it may be set after creation; one without a tutorial throws.
 */
using Velio.MiniGames.Tutorial;
using Velio.Navigation;

namespace Velio.Screens.Settings;

/// <summary>Opens the pages of a stored tutorial.</summary>
public sealed class MinigameTutorialButton : RouterButton
{
    public string TutorialResourcesLink { get; set; } = "";

    protected override void OnCreate() => Button.SetListener(OpenTutorial);

    private void OpenTutorial()
    {
        var collection = TutorialDataCollection.Load(TutorialResourcesLink)
            ?? throw new InvalidOperationException($"{Node.Path} names no stored tutorial: \"{TutorialResourcesLink}\".");
        collection.Open(Router);
    }
}
