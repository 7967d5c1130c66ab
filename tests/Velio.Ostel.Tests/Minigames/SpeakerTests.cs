/*
 * Tests the overlay in which a character speaks page by page, with its voice, its automatic page
 * turns and its closing. Show opens it straight from the login screen, with no level behind it,
 * and counts the closing callback in _closings. The tests then move the game's clock by fixed
 * steps, and UntilPageIsRead sets their zero point at the end of the voice.
 */
using Velio.Audio;
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Minigames;

public sealed class SpeakerTests : IDisposable
{
    private readonly GameDriver _game = new();
    private int _closings;

    public SpeakerTests() => _game.UntilScreen(Routes.Login);

    private static AudioSource Voice => VoiceoverControl.Instance.VoiceSource;
    private string Page => _game.TextOf("textBoxText");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_turns_a_second_after_its_voice_and_the_last_waits_for_the_player()
    {
        Show("one", "two", "three");
        UntilPageIsRead();

        // Counted from the end of the voice: page one still stands at 0.9 s, page two is there at
        // 1.6 s with Next not yet usable, and at 2.2 s Next can be clicked.
        _game.Wait(0.9f);
        Assert.Equal("one", Page);
        _game.Wait(0.7f);
        Assert.Equal(("two", false), (Page, _game.CanClick("overlayBG/NextButton")));
        _game.Wait(0.6f);
        Assert.True(_game.CanClick("overlayBG/NextButton"));
        // Long enough for page two to turn by itself, yet the last page must neither turn nor
        // close.
        _game.Wait(60);
        Assert.Equal(("three", true, 0), (Page, _game.IsShowing("NextButtonDoneImg"), _closings));

        // The point is kept because the button may be gone after the first tap; the second tap
        // lands on the same place and must not run the callback again.
        var done = HeadlessHost.Aim(_game.Find("overlayBG/NextButton"))!.Value;
        _game.ClickAt(done);
        _game.ClickAt(done);
        Assert.Equal(1, _closings);
    }

    [Fact]
    public void Going_back_right_after_an_automatic_turn_leaves_next_usable()
    {
        Show("one", "two", "three");
        _game.Until(() => Page == "two");

        _game.Click("overlayBG/PrevButton");
        // Shorter than the second before an automatic turn, so page one is still there for the
        // check.
        _game.Wait(0.3f);

        Assert.Equal(("one", true), (Page, _game.CanClick("overlayBG/NextButton")));
    }

    [Fact]
    public void A_turn_that_was_pending_at_closing_does_not_speak()
    {
        Show("one", "two");
        UntilPageIsRead();

        _game.Click("overlayBG/SkipButton");
        // Outlasts the one-second delay, so a turn left pending would have started the voice of
        // "two" by now.
        _game.Wait(1.5f);

        Assert.Equal((false, false, 1), (Voice.IsPlaying, _game.IsShowing("overlayBG"), _closings));
    }

    [Fact]
    public void Nothing_to_say_goes_on_at_once_and_an_unknown_speaker_has_no_portrait()
    {
        // Without pages the callback runs inside the call, before any time passes.
        Show();
        Assert.Equal((false, 1), (_game.IsSpeakerOpen, _closings));

        NpcSpeakOverlay.Instance.ShowOverlayWithTexts("Who", "nobody", "level_2_ending", null, false, ["hello"]);

        Assert.Null(_game.Find("speakerImg").Get<Image>().Sprite);
        Assert.Equal(("hello", true), (Page, Voice.IsPlaying));
    }

    private void Show(params string[] pages) =>
        NpcSpeakOverlay.Instance.ShowOverlayWithTexts("Tuca", "turtle", "level_9_intro", () => _closings++, true, pages);

    private void UntilPageIsRead()
    {
        // Without this check a voice that never started would pass the wait below at once and hide
        // the failure.
        Assert.True(Voice.IsPlaying);
        _game.Until(() => !Voice.IsPlaying);
        _game.Step();
    }
}
