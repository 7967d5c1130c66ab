/*
 * Checks the three parts of the result popup on their own, each built from FeedbackLayouts and
 * driven through its controller without a mini-game. Setup fills a part and may be called again on
 * the same object, which the summary and details tests rely on. Only the banner test needs
 * locales, so it uses StubbedGame where the others use HeadlessHost.
 */
using Velio.Localization;
using Velio.Ostel.Tests.Foundation;
using Velio.Popup.Feedback;

namespace Velio.Ostel.Tests.Minigames;

public sealed class FeedbackPopupTests
{
    [Theory]
    [InlineData("pt-BR", true, "Vitória", "feedback/banner_victory")]
    [InlineData("pt-BR", false, "Derrota", "feedback/banner_defeat")]
    [InlineData("en-US", true, "Victory", "feedback/banner_victory")]
    [InlineData("en-US", false, "Defeat", "feedback/banner_defeat")]
    public void TheBannerTellsTheOutcomeInWordsAndPictureInThePlayersLanguage(
        string locale, bool success, string title, string picture)
    {
        using var host = new StubbedGame();
        var isLoaded = false;
        LocalizationHelper.SetupLocalesForLang(locale, () => isLoaded = true);
        // The locales arrive through a callback. The banner must not be set up before that, as its
        // title comes from them.
        host.Until(() => isLoaded);
        var banner = host.Add(FeedbackLayouts.Banner());

        banner.Get<BannerController>().Setup(success);

        Assert.Equal((title, picture), (host.TextOf("Banner"), banner.Get<Image>().Sprite!.Name));
    }

    [Fact]
    public void TheSummaryOffersDetailsOnlyAfterAMistakeAndReportsAClickOnce()
    {
        using var host = new HeadlessHost();
        var resume = host.Add(FeedbackLayouts.Resume()).Get<FeedbackResumeController>();
        var clicks = 0;

        resume.Setup(3, 0);
        Assert.False(host.IsShowing("DetailsButton"));
        resume.Setup(3, 1);
        // Clicked before anyone listens: this must do no harm, and must not be counted later. Only
        // the click after the subscription makes the total 1.
        host.Click("DetailsButton");
        resume.OnDetailsButtonClicked += () => clicks++;
        host.Click("DetailsButton");

        Assert.Equal(("3", "1", 1), (host.TextOf("CorrectNumberText"), host.TextOf("WrongNumberText"), clicks));
    }

    [Fact]
    public void TheDetailsReuseTheirPagesAndStopAtTheLastFeedback()
    {
        using var host = new HeadlessHost();
        var details = host.Add(FeedbackLayouts.Detailed()).Get<FeedbackDetailedController>();
        // Clicks four times, more than there are pages, so the result is the last page's index: 2
        // for three pages, 1 for two.
        int PageToTheEnd()
        {
            for (var i = 0; i < 4; i++)
                host.Click("RightArrow");
            return details.SelectedId;
        }

        details.Setup([new("A?", "a1", "a2"), new("B?", "b1", "b2"), new("C?", "c1", "c2")]);
        Assert.Equal(2, PageToTheEnd());
        details.Setup([new("D?", "d1", "d2"), new("E?", "e1", "e2")]);

        Assert.Equal(0, details.SelectedId);
        // The third page still carries "C?" from the first Setup. It is kept and not destroyed, so
        // only SelectedId shows that paging stops before it.
        Assert.Equal(["D?", "E?", "C?"], host.All("QuestionText").Select(node => node.Get<Text>().Value));
        Assert.Equal(("d1", "d2"), (host.TextOf("UserPickText"), host.TextOf("CorrectAnswerText")));
        Assert.Equal(1, PageToTheEnd());
    }
}
