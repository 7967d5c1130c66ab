using Velio.Alert;
using Velio.MiniGames;
using Velio.MiniGames.PlayAgain;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Interface;

public sealed class SafeAreaTests
{

    private static readonly string[] MapControls = ["SettingsButton", "NameContainer", "starCounterText", "resCounterTxt"];

    [Fact]
    public void Corner_buttons_and_headers_keep_to_the_safe_area_and_follow_it()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.UntilScreen(Routes.Map);
        game.Settle();
        Follow(MapControls);

        Alerts.Error("Title", "Description", new AlertButtonData("OK", null));
        game.UntilAlert();
        game.Settle();
        Follow("AlertComponent/Container");
        game.AnswerAlert();

        TimerPopup.Instance.OpenPopup(new TimerPopupRequest(null, null));
        game.Settle();
        Follow("TimerPopupCanvas/Container");
        game.Click("TimerPopupCanvas/ExitButton");
        game.Settle();

        game.Click("SettingsButton");
        game.UntilScreen(Routes.Settings);
        game.Settle();
        Follow("BackButton", "Ribbon");
        game.Click("BackButton");
        game.UntilScreen(Routes.Map);

        game.Router.OpenModal(Routes.OverviewTutorial, null);
        game.Settle();
        Follow("OverviewTutorial/PanelContainer");
        game.Click("OverviewTutorial/RightArrow");
        game.Click("OverviewTutorial/RightArrow");
        game.Settle();
        game.Click("OverviewTutorial/BackButton");
        game.Settle();

        // The speaking character's portrait sits by the left edge, under the notch without the safe area. The
        // character and the words span more than a 16:9 window less a notch, so they are seen on a phone's shape.
        game.Stage.Resize(1560, 720);
        game.OpenLevel("2");
        game.Until(() => game.IsSpeakerOpen);
        game.Settle();
        Follow("overlayBG/speakerImg", "overlayBG/navButtons");
        game.HearSpeaker();
        game.Stage.Resize(1280, 720);
        game.Settle();
        Follow("PauseButton", "MinigameResultsMarkerBar/Bar", "TimerBarContainer");
        game.Click("PauseButton");
        game.UntilScreen(Routes.Settings);
        game.Click("TutorialButton");
        game.UntilScreen(Routes.Tutorial);
        game.Settle();
        Follow("Tutorial/PanelContainer");

        game.Router.NavigateTo(Routes.MiniGameFeedback, Json.Write(new MiniGameFeedbackPanelData { MinigameID = "2" }));
        game.UntilScreen(Routes.MiniGameFeedback);
        game.Settle();
        Follow($"{Routes.MiniGameFeedback}/BigPanel");

        Rect Place(string path) => game.Find(path).WorldRect;

        // Each thing keeps inside either safe area, moves from one to the other, and is back in its place without one.
        void Follow(params string[] paths)
        {
            // A notch on the left and a bar below, then the phone turned round: the notch on the right and a bar above.
            var (width, height) = (game.Stage.PixelSize.X, game.Stage.PixelSize.Y);
            var before = paths.Select(Place).ToList();
            Within(new Rect(90, 30, width - 90, height - 30));
            var left = paths.Select(Place).ToList();
            Within(new Rect(0, 0, width - 90, height - 30));
            Assert.All(paths.Zip(left, paths.Select(Place)), moved => Assert.True(moved.Second != moved.Third, moved.First));
            Within(new Rect(Vector2.Zero, game.Stage.PixelSize));
            Assert.Equal(before, paths.Select(Place));

            void Within(Rect safeArea)
            {
                game.Stage.SafeArea = safeArea;
                game.Wait(0.6f);
                var stage = game.Stage;
                var safe = new Rect((safeArea.Min - stage.PixelSize / 2) / stage.PixelsPerUnit, safeArea.Size / stage.PixelsPerUnit);
                foreach (var path in paths)
                {
                    var place = Place(path);
                    var inside = place.X >= safe.X && place.Y >= safe.Y && place.Max.X <= safe.Max.X && place.Max.Y <= safe.Max.Y;
                    Assert.True(inside, $"{path} at {place} is outside {safe}");
                }
            }
        }
    }
}
