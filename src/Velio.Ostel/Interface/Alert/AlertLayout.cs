using Velio.Theme;
using Velio.Transitions;
using static Velio.Theme.Kit;

namespace Velio.Alert;

/// <summary>The alert: a paper panel that grows with its text and drops in over a dimmed screen.</summary>
public static class AlertLayout
{
    private const float Width = 1080;
    private const float TextWidth = 940;
    private const float MaxTextHeight = 420;

    public static Node Build() => Layer("AlertCanvas",
        Dim("Background").FadesImage(DimAlpha),
        Layer("AlertComponent",
            Panel("Container", Width, 0).As(out var container).FitHeight().SlidesFrom(Edge.Top).Column(gap: 26,
                Banner(),
                Heading("Title").Sized(TextWidth, 0).FitHeight(),
                Body("Description").Sized(TextWidth, 0)
                    .With(new CappedContentSizer { Vertical = FitMode.Preferred, MaxHeight = MaxTextHeight }),
                Spinner(size: 110, Palette.WaterShade),
                Group("ButtonsContainer").FitContent().Row(gap: 36).Padded(new Insets(0, 10, 0, 0))
            ).Padded(new Insets(50, 48, 50, 56))
        ).With(new AlertComponent
        {
            Container = container,
            ContainerMovementTransition = container.Get<MovementTransition>(),
            AlertButtonTemplate = () => PillButton("AlertButton", null, width: 440).Clicks().With(new AlertButton()),
        })
    ).With(new AlertController());

    private static Node Banner() => Group("Banner").Sized(TextWidth, 120).Holding(
        Shape("Strip", Palette.Leaf, Box.Round).Sized(TextWidth, 18).As<Box>(out var strip),
        Shape("Gap", Palette.Paper).Sized(190, 30),
        Art("Icon", null, 140, 140).As<Image>(out var icon)
    ).With(new AlertBannerController
    {
        BackgroundColor = strip,
        Icon = icon,
        SuccessColor = Palette.Leaf,
        ErrorColor = Palette.Berry,
        SuccessIcon = Assets.Sprite("ui/badge_success"),
        ErrorIcon = Assets.Sprite("ui/badge_error"),
    });
}
