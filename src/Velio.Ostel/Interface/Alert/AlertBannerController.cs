namespace Velio.Alert;

/// <summary>The coloured strip that marks an alert as good or bad news.</summary>
public sealed class AlertBannerController : Component
{
    public Node Container { get => field ??= Node; init; }
    public required Graphic BackgroundColor { get; init; }
    public required Image Icon { get; init; }
    public required Color SuccessColor { get; init; }
    public required Color ErrorColor { get; init; }
    public required Sprite SuccessIcon { get; init; }
    public required Sprite ErrorIcon { get; init; }

    public void SetupBanner(AlertBanner banner)
    {
        Container.SetActive(banner != AlertBanner.None);
        BackgroundColor.Color = banner == AlertBanner.Error ? ErrorColor : SuccessColor;
        Icon.Sprite = banner == AlertBanner.Error ? ErrorIcon : SuccessIcon;
    }
}
