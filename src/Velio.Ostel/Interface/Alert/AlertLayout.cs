/*
 * Builds the alert's node tree and wires its components together. Build puts a dimmed background
 * and the panel under one canvas, and Head supplies the strip, portrait and badge at the panel's
 * top. AlertController and AlertComponent later find their parts by node name, so a name changed
 * here must change there too.
 */
using Velio.Theme;
using Velio.Transitions;
using static Velio.Theme.Kit;

namespace Velio.Alert;

/// <summary>The alert: Capi on a paper panel, which grows with its text and drops in over a dimmed screen.</summary>
public static class AlertLayout
{
    /// <summary>
    /// Less 50 of padding on each side, 980 remains: room for the 940 text column, and for two 440
    /// buttons with their gap of 36, which take 916.
    /// </summary>
    private const float Width = 1080;
    private const float TextWidth = 940;
    private const float MaxTextHeight = 340;
    /// <summary>
    /// The head lies outside the column's layout, so the panel's top padding adds this height to 44
    /// and keeps the first 160 free for it.
    /// </summary>
    private const float HeadHeight = 116;
    /// <summary>
    /// The strip lies inside the outline, hence the smaller radius. It also reaches this far below
    /// the head, where the paper hem covers its lower rounded corners.
    /// </summary>
    private const float Corner = PanelRadius - OutlineWidth;
    private const float PortraitSize = 250;

    public static Node Build() => Layer("AlertCanvas",
        Dim("Background").FadesImage(DimAlpha),
        Layer("AlertComponent", SafeArea(
            Panel("Container", Width, 0).At(0, -50).As(out var container).FitHeight().SlidesFrom(Edge.Top).Column(gap: 22,
                Head(),
                Label("Title", null, TypeSize.Title, Palette.Forest, bold: true).Sized(TextWidth, 0).FitHeight(),
                Body("Description").Sized(TextWidth, 0)
                    .With(new CappedContentSizer { Vertical = FitMode.Preferred, MaxHeight = MaxTextHeight }),
                Spinner(size: 110, Palette.WaterShade),
                Group("ButtonsContainer").FitContent().Row(gap: 36).Padded(new Insets(0, 10, 0, 0))
            ).Padded(new Insets(50, HeadHeight + 44, 50, 56))
        )).With(new AlertComponent
        {
            Container = container,
            ContainerMovementTransition = container.Get<MovementTransition>(),
            AlertButtonTemplate = () => PillButton("AlertButton", null, width: 440).Clicks().With(new AlertButton()),
        })
    ).With(new AlertController());

    /// <summary>The banner tints the panel's top and pins its badge on Capi, who stays when there is no banner.</summary>
    private static Node Head() => Group("Head",
        Shape("Strip", Palette.Sky, Corner).Fill(new Insets(0, 0, 0, -Corner)).As<Box>(out var strip),
        Shape("Hem", Palette.Paper).Band(Anchor.Top, Corner + 1, -HeadHeight),
        Art("Sprig", "ui/sprig", 84, 84).At(-200, 0).Scaled(-1, 1),
        Art("Sprig", "ui/sprig", 84, 84).At(200, 0),
        GuidePortrait("Guide", PortraitSize).At(0, 50).As(out var guide),
        Art("Banner", null, 96, 96).At(-98, -22).As<Image>(out var icon).With(new AlertBannerController
        {
            BackgroundColor = strip,
            Icon = icon,
            Guide = guide.Find<Image>("Portrait"),
            SuccessColor = Palette.Leaf.Lighter(0.4f),
            ErrorColor = Palette.Sun.Lighter(0.3f),
            SuccessIcon = Assets.Sprite("ui/badge_success"),
            ErrorIcon = Assets.Sprite("ui/badge_notice"),
        })
    ).Band(Anchor.Top, HeadHeight, -OutlineWidth, sideMargin: OutlineWidth).OutsideLayout();
}
