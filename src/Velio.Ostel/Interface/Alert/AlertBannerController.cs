using Velio.Theme;

namespace Velio.Alert;

/// <summary>Marks an alert as good or bad news: by the colour of its strip, a badge, and the look on the guide's face.</summary>
public sealed class AlertBannerController : Component
{
    public Node Container { get => field ??= Node; init; }
    public required Graphic BackgroundColor { get; init; }
    public required Image Icon { get; init; }
    public required Image Guide { get; init; }
    public required Color SuccessColor { get; init; }
    public required Color ErrorColor { get; init; }
    public required Sprite SuccessIcon { get; init; }
    public required Sprite ErrorIcon { get; init; }

    public void SetupBanner(AlertBanner banner)
    {
        Container.SetActive(banner != AlertBanner.None);
        (BackgroundColor.Color, Guide.Sprite) = banner switch
        {
            AlertBanner.Success => (SuccessColor, Assets.Sprite("cast/capybara_cheer")),
            AlertBanner.Error => (ErrorColor, Assets.Sprite("cast/capybara_think")),
            _ => (Palette.Sky, Assets.Sprite("cast/capybara")),
        };
        Icon.Sprite = banner == AlertBanner.Error ? ErrorIcon : SuccessIcon;
    }
}
