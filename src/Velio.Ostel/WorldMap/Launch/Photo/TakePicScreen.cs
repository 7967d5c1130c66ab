/*
 * Decides when the CameraPicTaker films and shows the outcome of each photo. TransitionIn starts
 * filming at once if the tutorial was watched, otherwise when the notice's button is pressed, and
 * both ways off the screen stop it. Results come back through OnPictureTaken, which OnCreate
 * connects to ShowResult.
 */
using Velio.Alert;
using Velio.Helper;
using Velio.Navigation;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>The photo booth. The first visit explains it before the camera starts.</summary>
public sealed class TakePicScreen() : TransitionScreen(Routes.TakePic), ICacheComponent
{
    private const string TutorialId = "TakePic";

    private CameraPicTaker _picTaker = null!;
    private ImageAlphaTransition _flashOverlayImage = null!;
    private Button _tutorialButton = null!;

    public void CacheComponents()
    {
        var parts = Node.FindParts("lookAtResultCanvas", "FlashOverlay", "tutorialBtn");
        _picTaker = parts.Get<CameraPicTaker>("lookAtResultCanvas");
        _flashOverlayImage = parts.Get<ImageAlphaTransition>("FlashOverlay");
        _tutorialButton = parts.Get<Button>("tutorialBtn");
    }

    public override void TransitionIn()
    {
        base.TransitionIn();
        if (UserController.Instance.OverviewData.watchedMinigameTutorials.Contains(TutorialId))
        {
            _picTaker.BeginFilming();
            return;
        }
        // Filming starts in the button's callback, so the camera stays off while the explanation
        // is open.
        ShowTutorial(Alerts.Ok(() =>
        {
            _picTaker.BeginFilming();
            SoundEffectHelper.Click();
        }));
    }

    public override void TransitionOut()
    {
        base.TransitionOut();
        _picTaker.StopFilming();
    }

    public override void ForceOffScreen()
    {
        base.ForceOffScreen();
        _picTaker.StopFilming();
    }

    /// <summary>
    /// Films straight away, without the tutorial check that TransitionIn makes.
    /// </summary>
    public override void ForceOnScreen()
    {
        base.ForceOnScreen();
        _picTaker.BeginFilming();
    }

    /// <summary>
    /// Passes no button of its own, so closing this notice does not restart the filming.
    /// </summary>
    public void ShowInfoAlert() => ShowTutorial();

    protected override void OnCreate()
    {
        base.OnCreate();
        _flashOverlayImage.ForceOffScreen();
        _picTaker.OnPictureTaken += ShowResult;
        _tutorialButton.SetListener(ShowInfoAlert);
    }

    private static void ShowTutorial(params List<AlertButtonData> buttons)
    {
        // The tutorial counts as watched once it is shown, not once it is confirmed, and the
        // notice does not wait for this call to finish.
        UserController.Instance.SetWatchedMinigameTutorial(TutorialId).Forget();
        MapAlerts.Notice("takepic_screen_alert_title_tutorial", "takepic_screen_alert_msg_tutorial", buttons);
    }

    private void ShowResult(bool isSaved)
    {
        if (!isSaved)
        {
            MapAlerts.Notice("takepic_screen_alert_title_gallery_save_failed", "takepic_screen_alert_msg_gallery_save_failed");
            return;
        }
        // The overlay is put fully on first so that TransitionOut has something to fade: a white
        // flash that clears. OnCreate keeps it hidden until then.
        _flashOverlayImage.ForceOnScreen();
        _flashOverlayImage.TransitionOut();
        AudioService.Play("correct_answer");
    }
}
