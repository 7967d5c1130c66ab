/*
 * Drives the photo screen in a headless game and checks the camera it picks, the alerts it shows
 * and the file it saves. The tests open Routes.TakePic and then read which device the camera is
 * filming with. Returning signs in a player who has already watched the tutorial, so filming
 * starts at once, while the first test begins with a player who has not. Difference compares the
 * saved photo with the screen, object by object.
 */
using Velio.Navigation;
using static Velio.Ostel.Tests.WorldMap.MapSteps;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class PhotoScreenTests
{
    [Fact]
    public void The_first_visit_explains_then_saves_the_framed_view_without_its_controls()
    {
        using var game = PlayerWith(levelsCompleted: 0);
        game.Open(Routes.TakePic);
        // Filming waits for the explanation, so no device may be running at this point.
        Assert.Null(game.Camera.Filming);
        game.AssertAlert("takepic_screen_alert_title_tutorial");
        // Captured before the click, because the flash would otherwise be in the picture that
        // serves as the reference.
        using var screen = Renderer.Capture();
        game.Click("TakePicButton");
        game.Until(() => game.IsShowing("FlashOverlay"));

        var file = Assert.Single(Directory.GetFiles(Path.Combine(game.Platform.PicturesFolder, "Ostel")));
        Assert.Matches(@"^foto-\d{17}\.jpg$", Path.GetFileName(file));
        using var photo = Bitmap.Decode(File.ReadAllBytes(file))!;
        Assert.Equal(screen.Size, photo.Size);
        Assert.InRange(Difference(screen, photo, game.Find("CameraImg")), 0, 10);
        Assert.InRange(Difference(screen, photo, game.Find("Capybara")), 0, 10);
        // A small difference means that the object is in both pictures. The button must differ by
        // at least 40, which shows that it was on the screen but left out of the photo.
        Assert.InRange(Difference(screen, photo, game.Find("TakePicButton")), 40, 255);

        game.StepBack();
        Assert.Null(game.Camera.Filming);
        game.Open(Routes.TakePic);
        Assert.NotNull(game.Camera.Filming);
        game.Click("tutorialBtn");
        game.AssertAlert("takepic_screen_alert_title_tutorial");
        // The tutorial was shown twice, but only the first showing may be reported to the back
        // end.
        Assert.Single(game.Network.BodiesSentTo("/watchedMinigameTut"));
    }

    /// <summary>
    /// In the first row indexes 1 and 2 both face front and the earlier wins. The second has no
    /// front camera, so the last index, 1, is taken.
    /// </summary>
    [Theory]
    [InlineData("rear front front", 90, 1, 1)]
    [InlineData("rear rear", 180, 1, -1)]
    public void The_first_front_camera_or_else_the_last_one_films_the_right_way_up(
        string cameras, int rotation, int chosen, float scaleY)
    {
        using var game = Returning();
        game.Camera.Devices = [.. cameras.Split(' ').Select((side, index) => new CameraDevice($"{index}", side == "front"))];
        game.Camera.RotationAngle = rotation;
        game.Open(Routes.TakePic);
        Assert.Equal(game.Camera.Devices[chosen], game.Camera.Filming);
        Assert.Equal(scaleY, game.Find("CameraImg").Scale.Y);
    }

    /// <summary>
    /// The rows are a refused permission although a camera exists, no device at all, and a screen
    /// recorder that poses as a front camera but must count as none.
    /// </summary>
    [Theory]
    [InlineData(false, "Webcam", "takepic_screen_alert_title_permission_required")]
    [InlineData(true, null, "takepic_screen_alert_title_no_cam_found")]
    [InlineData(true, "screen-capture-recorder", "takepic_screen_alert_title_no_cam_found")]
    public void Without_a_usable_camera_an_alert_leads_back(bool isPermitted, string? camera, string titleKey)
    {
        using var game = Returning();
        (game.Camera.IsPermitted, game.Camera.Devices) = (isPermitted, camera is null ? [] : [new(camera, IsFrontFacing: true)]);
        game.Open(Routes.TakePic);
        Assert.Null(game.Camera.Filming);
        game.AssertAlert(titleKey);
        Assert.Equal(Routes.Map, game.Screen);
    }

    [Fact]
    public void A_permission_that_comes_after_leaving_starts_no_camera()
    {
        using var game = Returning();
        // Leaving follows at once, with no step in between, so the permission can only arrive when
        // the screen is gone. The two steps below give it time to do so.
        game.Router.NavigateTo(Routes.TakePic);
        game.Router.GoBack();
        game.Step();
        game.Step();
        Assert.Null(game.Camera.Filming);
    }

    [Fact]
    public void A_failed_save_is_reported_and_the_camera_films_on()
    {
        using var game = Returning();
        // A plain file now stands where the pictures folder should be, so no Ostel folder can be
        // made beneath it and the save fails.
        File.WriteAllText(game.Platform.PicturesFolder = Path.Combine(game.DataFolder, "not-a-folder"), "");
        game.Open(Routes.TakePic);
        game.Click("TakePicButton");
        game.AssertAlert("takepic_screen_alert_title_gallery_save_failed");
        Assert.True(game.CanClick("TakePicButton"));
        Assert.NotNull(game.Camera.Filming);
    }

    private static GameDriver Returning()
    {
        var game = new GameDriver();
        game.SignInAsNewPlayer(watched: ["TakePic"]);
        return game;
    }

    /// <summary>The mean difference of two pictures' colour values around the middle of an object.</summary>
    private static double Difference(Bitmap one, Bitmap other, Node node)
    {
        const int side = 40;
        // World units grow upwards from the middle of the screen and pixels downwards from the top
        // left, hence the flipped Y. On an 800 by 600 picture with 100 pixels per unit, a centre
        // of (1, 2) gives an offset of (100, -200) and a corner of (380, 280) + (100, -200) =
        // (480, 80).
        var offset = node.WorldRect.Center * new Vector2(1, -1) * Stage.Current.PixelsPerUnit;
        var corner = (one.Size - new Vector2(side)) / 2 + offset;
        using var first = one.Crop((int)corner.X, (int)corner.Y, side, side);
        using var second = other.Crop((int)corner.X, (int)corner.Y, side, side);
        return first.ToRgba().Zip(second.ToRgba(), (a, b) => Math.Abs(a - b)).Average();
    }
}
