/*
 * Builds the video screen, with the VideoPlayer on the root and its picture inside the panel.
 * VideoPlayerScreen takes the player from its own node and finds "Background", "PanelContainer",
 * "VideoImage", "PlayMarker" and "LoadingMarker" by name, so the player's place and these names
 * must stay in step with its CacheComponents.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The video screen: an open-air cinema in the garden.</summary>
public static class VideoPlayerLayout
{
    /// <summary>
    /// The variable picture is assigned while the tree's arguments are evaluated, so the player
    /// that targets it is attached last. The 1360 by 765 image keeps a 16:9 shape: 1360 / 16 = 85
    /// and 85 * 9 = 765.
    /// </summary>
    public static Node Build() => ScreenRoot(new VideoPlayerScreen(),
        Backdrop(ContextLayout.Garden, "Garden"),
        Dim("Background").FadesImage(DimAlpha).WithScreen(),
        Group("PanelContainer",
            Shape("VideoImage", Palette.Dusk).Sized(1360, 765).With(new HitArea(), new Button(), new FocusRing(8)).Holding(
                Art("Picture", null, 0, 0).Fill().As<Image>(out var picture),
                Art("PlayMarker", "context/play", 240, 240),
                LoadingMarker()),
            Art("Frame", "context/cinema", 1600, 1040),
            Art("Turtle", "cast/turtle", 312, 384).At(-800, -320),
            Art("Macaw", "cast/macaw", 312, 384).At(800, -320).Scaled(-1, 1)
        ).At(0, -10).SlidesFrom(Edge.Bottom).WithScreen(),
        BackButton().GoesBack()
    ).With(new VideoPlayer { Target = picture });

    /// <summary>It stays when the video never comes, so it also says what to do then.</summary>
    private static Node LoadingMarker() => Shape("LoadingMarker", Palette.Dusk).Fill().Holding(
        TurningRing(130, Color.White).At(0, 110),
        Label("LoadingText", "common_loading", TypeSize.Heading, Color.White, bold: true).At(0, -20),
        Label("Advice", "video_screen_loading_advice", TypeSize.Small, Palette.Sky).Sized(1100, 100).At(0, -110));
}
