using Velio.Helper;
using Velio.Localization;
using Velio.MiniGames.Tutorial;
using Velio.Scroll;

namespace Velio.Navigation;

/// <summary>The navigation tutorial as pages to swipe. Reaching the last one frees the way back and counts as watched.</summary>
public sealed class OverviewTutorialPanel() : TutorialScreen(Routes.OverviewTutorial)
{
    public VelioScrollSnap ScrollSnap { get; private set; } = null!;

    /// <summary>Pages that a shorter tutorial left hidden do not count: the last of them could never be reached.</summary>
    private int PageCount => ListConfig.Root.Children.Count(page => page.IsActive);

    public override void CacheComponents()
    {
        var parts = Node.FindParts("Background", "PanelContainer", "BackButton", "OverviewTutScrollSnap");
        TakeParts(parts);
        ScrollSnap = parts.Get<VelioScrollSnap>("OverviewTutScrollSnap");
    }

    /// <param name="tutorialCollection">The pages as they are to show, texts included.</param>
    /// <param name="buttonLabel">Null keeps the back button's label.</param>
    /// <param name="onButtonClick">When given, the back button does only this.</param>
    /// <param name="disableButtonUntilOverviewEnd">Keeps the player here until the last page.</param>
    public void SetupTutorialPanel(
        TutorialDataCollection tutorialCollection, string? buttonLabel, Action? onButtonClick, bool disableButtonUntilOverviewEnd)
    {
        DropLayoutTexts(ListConfig.Root);
        RenderController.RenderList(tutorialCollection.TutorialData.Steps);
        // Before the jump to the first page, which frees the button when that page is also the last.
        BackButton.Interactable = !disableButtonUntilOverviewEnd;
        ScrollSnap.SetupScrollData(PageCount);
        if (buttonLabel is not null)
            DropLayoutTexts(BackButton.Node);
        SetupBackButton(buttonLabel, onButtonClick);
        BackButton.SetListener(onButtonClick is null ? Leave : RaiseBackButtonClick);
    }

    protected override void OnCreate()
    {
        RenderController.CacheComponents();
        ScrollSnap.SetupScrollData(PageCount);
        BackButton.SetListener(() =>
        {
            Leave();
            SoundEffectHelper.Click();
        });
        ScrollSnap.OnDragComplete += CompleteOnLastPage;
        base.OnCreate();
    }

    /// <summary>A text that follows a key would write itself back each time the panel shows.</summary>
    private static void DropLayoutTexts(Node root) =>
        root.GetAll<LocalizationComponent>(includeInactive: true).ToList().ForEach(text => text.Remove());

    private void CompleteOnLastPage(int index)
    {
        if (index + 1 != PageCount)
            return;
        BackButton.Interactable = true;
        UserController.Instance.CompleteOverviewTutorial().Forget();
    }

    /// <summary>Opened as a modal, the panel is not the current screen: going back would leave it up, over another one.</summary>
    private void Leave()
    {
        if (NavigationController.CurrentScreen == this)
            NavigationController.GoBack();
        else
            TransitionOut();
    }
}
