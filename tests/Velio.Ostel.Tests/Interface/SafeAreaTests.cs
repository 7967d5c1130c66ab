using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.Interface;

public sealed class SafeAreaTests
{
    // A notch on the left and a bar below, then the phone turned round: the notch on the right and a bar above.
    private static readonly Rect NotchLeft = new(90, 30, 1280 - 90, 720 - 30);
    private static readonly Rect NotchRight = new(0, 0, 1280 - 90, 720 - 30);

    private static readonly string[] MapControls = ["SettingsButton", "NameContainer", "starCounterText", "resCounterTxt"];

    [Fact]
    public void Corner_buttons_and_headers_keep_to_the_safe_area_and_follow_it()
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.UntilScreen(Routes.Map);
        game.Settle();
        Follow(MapControls);

        game.Click("SettingsButton");
        game.UntilScreen(Routes.Settings);
        game.Settle();
        Follow("BackButton", "Ribbon");
        game.Click("BackButton");
        game.UntilScreen(Routes.Map);

        game.StartLevel<MinigameScreen>("2");
        Follow("PauseButton", "MinigameResultsMarkerBar/Bar");

        Rect Place(string path) => game.Find(path).WorldRect;

        // Each thing keeps inside either safe area, moves from one to the other, and is back in its place without one.
        void Follow(params string[] paths)
        {
            var before = paths.Select(Place).ToList();
            Within(NotchLeft);
            var left = paths.Select(Place).ToList();
            Within(NotchRight);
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
