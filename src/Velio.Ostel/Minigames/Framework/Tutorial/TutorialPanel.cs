using Velio.Helper;
using Velio.Navigation;

namespace Velio.MiniGames.Tutorial;

/// <summary>Shows how a minigame is played. Fill it with <see cref="SetupTutorialPanel"/>, then open its route.</summary>
public sealed class TutorialPanel() : TutorialScreen(Routes.Tutorial)
{
    /// <param name="tutorialCollection">The pictures; the texts come from the content pack.</param>
    /// <param name="buttonName">Null keeps the back button's label.</param>
    /// <param name="onBackButtonClick">What else the back button does.</param>
    public void SetupTutorialPanel(TutorialDataCollection tutorialCollection, string? buttonName, Action? onBackButtonClick)
    {
        var id = tutorialCollection.GetTutorial().TutorialId;
        var screens = GameDataController.GameContent.StoryTutorialTextsPack.GetTutorialTextContent(id).Screens;
        // Without texts the pictures show alone: a merge would drop them for the rest of the run.
        if (screens.Length > 0)
            tutorialCollection.UpdateTutorialTexts(screens);
        RenderController.RenderList(tutorialCollection.GetTutorial().Steps);
        SetupBackButton(buttonName, onBackButtonClick);
        BackButton.SetListener(GoBack);
        if (onBackButtonClick is not null)
            BackButton.Clicked += RaiseBackButtonClick;
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        BackButton.Interactable = true;
        base.TransitionIn();
    }

    public override void TransitionOut()
    {
        BackButton.Interactable = false;
        base.TransitionOut();
    }

    public override void ForceOffScreen()
    {
        BackButton.Interactable = false;
        base.ForceOffScreen();
    }

    public override void ForceOnScreen()
    {
        BackButton.Interactable = true;
        base.ForceOnScreen();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BackButton.SetListener(GoBack);
    }

    private void GoBack()
    {
        NavigationController.GoBack();
        SoundEffectHelper.Click();
    }
}
