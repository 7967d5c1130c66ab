using Velio.Theme;

namespace Velio.Alert;

/// <summary>One of the alert's two pooled buttons.</summary>
public sealed class AlertButton : Component
{
    /// <param name="data">The label and what a click does.</param>
    /// <param name="isMain">The last button of an alert is the way forward, and is coloured so.</param>
    public void SetupButton(AlertButtonData data, bool isMain = true)
    {
        Node.Find<Text>("Label").Value = data.Label;
        Node.Get<Button>().SetListener(() => data.OnClick?.Invoke());
        Node.Get<ButtonLook>().Tone = isMain ? Tone.Leaf : Tone.Paper;
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}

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
