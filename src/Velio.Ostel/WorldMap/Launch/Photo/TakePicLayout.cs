/*
 * Builds the photo screen and hands the shutter button and the camera image to a CameraPicTaker.
 * The taker captures just the node that it sits on, so whatever is added inside FramedView appears
 * in photos, while the shutter, the corner buttons and the flash are its siblings and stay out.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The photo screen: the cast around a window in the foliage. All of "lookAtResultCanvas" is in the photo.</summary>
public static class TakePicLayout
{
    private const float FlashSeconds = 0.6f;

    public static Node Build()
    {
        // Created ahead of the tree because two places need it: the mount displays it, and
        // FramedView passes its Button to the CameraPicTaker.
        var shutter = IconButton("TakePicButton", "camera", Tone.Berry, size: 136);
        var mount = Group("Mount", shutter).Sized(180).Pin(Anchor.Right, -ScreenMargin, 40)
            .With(Outlined(Color.White, Box.Round));
        return ScreenRoot(new TakePicScreen(),
            FramedView(shutter.Get<Button>()),
            Layer("MovementTransition", mount).SlidesFrom(Edge.Right, distance: 300).WithScreen(),
            BackButton().GoesBack(),
            CornerButton("tutorialBtn", "help").Clicks(),
            Shape("FlashOverlay", Color.White).Fill().FadesImage(seconds: FlashSeconds));
    }

    /// <summary>
    /// The variable camera is assigned while the child arguments are evaluated, so the taker that
    /// reads it has to come after them in the chain.
    /// </summary>
    private static Node FramedView(Button shutter) => Layer("lookAtResultCanvas",
        Shape("Matte", Palette.Dusk).Fill(),
        Group("Viewfinder").Sized(1380, 800).Holding(
            Icon("camera", 200, Palette.InkSoft),
            Art("CameraImg", null, 0, 0).Fill().Covering().With(new LiveCamera()).As<Image>(out var camera)),
        Backdrop("context/photo_frame", "Frame"),
        Art("Logo", "logos/ostel", 400, 168).At(0, 440),
        Art("Capybara", "cast/capybara_cheer", 442, 544).At(-720, -250),
        Art("Turtle", "cast/turtle", 325, 400).At(730, -320).Scaled(-1, 1),
        Ribbon("takepic_screen_caption", 800).Pin(Anchor.Center, 0, -430)
    ).Fades().WithScreen().With(new CameraPicTaker { CameraImg = camera, TakePicButton = shutter });
}
