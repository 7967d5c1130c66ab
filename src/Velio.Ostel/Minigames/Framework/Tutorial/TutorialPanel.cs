using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;

namespace Velio.MiniGames.Tutorial;

/// <summary>Shows how a minigame is played. Fill it with <see cref="SetupTutorialPanel"/>, then open its route.</summary>
public sealed class TutorialPanel() : TransitionScreen(Routes.Tutorial), ICacheComponent
{
    public event Action? OnBackButtonClick;

    public required ListControllerConfig ListConfig { get; init; }
    public Button BackButton { get; private set; } = null!;

    private ListController<TutorialStepData> RenderController => field ??= new(ListConfig);

    public void CacheComponents() => BackButton = Node.Find<Button>("BackButton");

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
        if (buttonName is not null)
            BackButton.Node.GetAll<Text>().First().Value = buttonName;
        OnBackButtonClick = onBackButtonClick;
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
        BackButton.SetListener(() =>
        {
            NavigationController.GoBack();
            SoundEffectHelper.Click();
            OnBackButtonClick?.Invoke();
        });
    }
}
