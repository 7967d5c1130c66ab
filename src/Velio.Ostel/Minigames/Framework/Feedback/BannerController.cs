/*
 * Sets a banner's picture and title together from one success flag. CacheComponents must run
 * before Setup, because it finds the image on this node and the first text that Setup writes to.
 */
using Velio.Localization;

namespace Velio.Popup.Feedback;

/// <summary>The banner that says victory or defeat.</summary>
public sealed class BannerController : Component, ICacheComponent
{
    private Image _banner = null!;
    private Text _title = null!;

    public required Sprite SuccessImage { get; init; }
    public required Sprite ErrorImage { get; init; }

    public void CacheComponents() => (_banner, _title) = (Node.Get<Image>(), Node.GetAll<Text>().First());

    public void Setup(bool success) => (_banner.Sprite, _title.Value) = success
        ? (SuccessImage, LocalizationManager.GetValueByKey("minigames_common_feedback_victory"))
        : (ErrorImage, LocalizationManager.GetValueByKey("minigames_common_feedback_defeat"));
}
