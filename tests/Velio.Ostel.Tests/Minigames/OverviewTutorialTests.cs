/*
 * Checks the paged tutorial panel that holds its back button shut until the last page has been
 * seen, and then reports that to the server once. The constructor plays a new user through the
 * story to the map and keeps the panel found on the stage; the tests open it by route or as a
 * modal and turn pages with Swipe. One test uses the panel's own pages, the other hands it a
 * collection and a click handler first.
 */
using Velio.MiniGames.Tutorial;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class OverviewTutorialTests : IDisposable
{
    private const string BackButton = "OverviewTutorial/BackButton";

    private readonly GameDriver _game = new();
    private readonly OverviewTutorialPanel _panel;

    public OverviewTutorialTests()
    {
        _game.SignInAsNewPlayer(storiesSeen: false);
        _game.ReadStory();
        _game.UntilScreen(Routes.Map);
        _panel = _game.Stage.Find<OverviewTutorialPanel>()!;
    }

    /// <summary>
    /// Counted anew from the network log at each read, so it can be compared before and after a
    /// swipe.
    /// </summary>
    private int Reports => _game.Network.BodiesSentTo("/tutorialOverview").Count;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheLastPageFreesTheWayBackAndIsReportedOnce(bool asModal)
    {
        if (asModal)
            _game.Router.OpenModal(Routes.OverviewTutorial, null);
        else
            _game.Router.NavigateTo(Routes.OverviewTutorial);
        _game.Settle();

        Swipe(-1);
        Assert.Equal((1, false, 0), (_panel.ScrollSnap.SelectedIndex, _game.CanClick(BackButton), Reports));
        // This swipe reaches the last page and the next one goes back, which shows that the button
        // stays free once freed. The swipe after that reaches the end a second time without a
        // second report.
        Swipe(-1);
        Swipe(1);
        Assert.True(_game.CanClick(BackButton));
        Swipe(-1);
        Assert.Equal(1, Reports);

        _game.Click(BackButton);
        _game.UntilScreen(Routes.Map);
        Assert.False(_game.IsShowing(BackButton));
        Assert.True(_game.CanClick("ResourceGamesMenuButton"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ACollectionOfAnyLengthReplacesThePagesAndCanBeFinished(int pages)
    {
        List<TutorialStepData> steps = [.. Enumerable.Range(1, pages).Select(page => new TutorialStepData($"Page {page}"))];
        var clicks = 0;
        void Count() => clicks++;
        var collection = new TutorialDataCollection { TutorialData = new() { Steps = steps } };
        _panel.SetupTutorialPanel(collection, "Done", Count, disableButtonUntilOverviewEnd: true);
        _game.Router.NavigateTo(Routes.OverviewTutorial);
        _game.Settle();
        Assert.Equal(steps.Select(step => step.Description), _panel.ListConfig.Root.GetAll<Text>().Select(text => text.Value));

        // With one page the loop is skipped, so the button has to be free, and the report sent,
        // without any swipe.
        for (var page = 1; page < pages; page++)
        {
            Assert.False(_game.CanClick(BackButton));
            Swipe(-1);
        }
        _game.Click(BackButton);
        // The screen stays the tutorial because the handler given to the panel only counts and
        // does not navigate.
        Assert.Equal((1, 1, "Done", Routes.OverviewTutorial), (clicks, Reports, _game.TextOf(BackButton), _game.Screen));

        // Removing the only handler leaves the event null, and the next click must log that
        // instead of throwing.
        _panel.OnBackButtonClick -= Count;
        _game.ExpectError("OnBackButtonClick is null!");
        _game.Click(BackButton);
        Assert.True(_game.HasLogged("OnBackButtonClick is null!"));
    }

    /// <summary>
    /// -1 drags from right to left and turns to the next page, 1 goes back. Settling afterwards
    /// lets the page snap before anything is read.
    /// </summary>
    private void Swipe(int direction)
    {
        _game.Drag(new Vector2(-400 * direction, 100), new Vector2(400 * direction, 100));
        _game.Settle();
    }
}
