/*
 * Shows a score card, captures the screen after a pause and offers the picture for sharing.
 * TransitionIn fills the card and starts PoseAndShare, which waits, starts Share and goes back at
 * once. Share is static and works from the score alone, so it can finish and report its outcome
 * after this screen has been left.
 */
using System.Globalization;
using Velio.Alert;
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;
using static Velio.Localization.LocalizationManager;

namespace Velio.MiniGames;

/// <summary>A score card that poses for a second, is captured and handed to the share sheet.</summary>
public sealed class MiniGameFeedbackShareScorePanel() : TransitionScreen(Routes.MiniGameFeedbackShareScore), ICacheComponent
{
    private const string Album = "Ostel";
    /// <summary>
    /// Counted from the start of the transition, so the entrance has to be over within this second
    /// for the card to be at rest in the picture.
    /// </summary>
    private const float PoseSeconds = 1;

    private ScoreCard _card = null!;

    public MovementTransition? PanelMovementTransition { get; private set; }
    public CanvasGroupAlphaTransition? BGTransition { get; private set; }

    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { PanelMovementTransition, BGTransition }.OfType<IInterfaceTransition>();

    public void CacheComponents()
    {
        var parts = Node.FindParts("BigPanel", "BG");
        PanelMovementTransition = parts.Get<MovementTransition>("BigPanel");
        BGTransition = parts.Get<CanvasGroupAlphaTransition>("BG");
        _card = parts.Get<ScoreCard>("BigPanel");
    }

    /// <summary>
    /// Without readable props neither the panel nor the routine starts, so nothing is captured or
    /// shared.
    /// </summary>
    public override void TransitionIn()
    {
        if (!Json.TryRead<MinigameFeedbackShareScoreData>(NavigationProps, out var score))
        {
            Log.Error("MiniGameFeedbackShareScorePanel opened without sending data!");
            return;
        }
        _card.Show(score, score.HiScore.ToString(CultureInfo.InvariantCulture));
        base.TransitionIn();
        StartRoutine(PoseAndShare(score));
    }

    private static async Task Share(MinigameFeedbackShareScoreData score)
    {
        // The picture is released when the method ends, after the share sheet has answered.
        using var picture = Renderer.Capture();
        // The stamp goes down to milliseconds to keep file names apart, and the invariant culture
        // keeps it independent of the device's calendar.
        var content = new SharedContent(
            $"meusPontos-{Clock.Now.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}.jpg",
            picture.ToJpeg(),
            GetValueByKey("minigame_share_content_title"),
            GetValueByKey("minigame_share_content_subject"),
            Format("minigame_share_content_text", score.Score, score.GameName),
            GetValueByKey("minigame_share_content_url_android"));
        if (await ShareSheet.Share(Album, content))
        {
            SoundEffectHelper.ClickSuccess();
            Report("common_success", "minigame_share_content_alert_msg_shared_success");
        }
        else
            Report("common_error", "minigame_share_content_alert_msg_shared_fail");
    }

    private static void Report(string titleKey, string textKey) =>
        Alerts.Show(AlertBanner.None, GetValueByKey(titleKey), GetValueByKey(textKey), Alerts.Ok());

    private IEnumerator<Wait> PoseAndShare(MinigameFeedbackShareScoreData score)
    {
        yield return Wait.Seconds(PoseSeconds);
        // The session may have ended meanwhile, and be taking the player to the sign-in screen.
        if (HasBeenLeft)
            yield break;
        Log.Info("try share content: start!");
        // An async method runs up to its first pending await before returning, so the capture is
        // done while the card is still up. GoBack must stay below this line, or the picture could
        // show another screen.
        Share(score).Forget();
        NavigationController.GoBack();
        // Marks the end of the routine, not of the sharing, which may still be waiting for the
        // share sheet.
        Log.Info("try share content: end!");
    }
}
