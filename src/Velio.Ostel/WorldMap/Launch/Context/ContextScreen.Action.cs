/*
 * Carries out the one action of a context level and labels its button. TransitionIn in the other
 * half of the class parses _actionButtonData and calls LabelActionButton; a press then runs
 * ContextButtonAction, which completes the level and opens a video, link, camera or survey.
 */
using System.Globalization;
using Velio.Alert;
using Velio.Helper;
using Velio.Navigation;
using static Velio.Localization.LocalizationManager;

namespace Velio.RegionMap;

public sealed partial class ContextScreen
{
    private const int FullStars = GameDataController.REQUIRED_STARS_FOR_LEVEL_COMPLETION;
    /// <summary>
    /// Earned when the action's link is empty; with a link the level gets FullStars.
    /// </summary>
    private const int StarsWithoutContent = 1;

    /// <summary>Completes the level first, so that a missing camera, video or browser never bars the way.</summary>
    public void ContextButtonAction()
    {
        // The pattern fails only on null, so the three values are set from here on, though each
        // may itself be null.
        if (_actionButtonData is not var (type, link, extraData))
            return;
        // A survey's level is completed by its saved answer.
        if (type != ActionButtonData.Survey)
            CompleteLevel(string.IsNullOrEmpty(link) ? StarsWithoutContent : FullStars);

        switch (type)
        {
            // Tested before the missing link, so a shut link shows the waiting alert either way.
            // With "10" and a registration 3 days ago, 7 days remain; after 12 days the result is
            // -2 and the next cases decide. Only whole days count.
            case ActionButtonData.Link when DaysToWait(extraData) is > 0 and var days:
                Alerts.Error(GetValueByKey("minigame_context_alert_title_must_wait_x_days"),
                    Format("minigame_context_alert_msg_must_wait_x_days", days));
                break;
            // The condition holds for both kinds, not for Link alone.
            case ActionButtonData.Video or ActionButtonData.Link when string.IsNullOrEmpty(link):
                MapAlerts.MissingContent();
                break;
            case ActionButtonData.Video:
                NavigationController.NavigateTo(Routes.VideoPlayer, Json.Write(new VideoPlayerScreenProps(link)));
                break;
            case ActionButtonData.Link:
                OpenLinkHelper.OpenURL(link!);
                break;
            case ActionButtonData.TakePic:
                NavigationController.NavigateTo(Routes.TakePic);
                break;
            case ActionButtonData.Survey:
                NavigationController.NavigateTo(Routes.Survey, extraData);
                break;
        }
    }

    /// <summary>A link may stay shut for some days after the registration. A waiting time that is no number is no wait.</summary>
    private static int DaysToWait(string? waitingDays) =>
        int.TryParse(waitingDays, CultureInfo.InvariantCulture, out var days) && days > 0
            ? days - (Clock.Now - DateHelper.IsoToDateTime(UserController.Instance.AccessData.registeredAt)).Days
            : 0;

    /// <summary>
    /// An unknown or missing type reads "continue"; pressing it completes the level and opens
    /// nothing.
    /// </summary>
    private void LabelActionButton(string? type) => _actionButtonText.Value = GetValueByKey(type switch
    {
        ActionButtonData.Video => "minigame_context_button_text_video",
        ActionButtonData.Link => "minigame_context_button_text_link",
        ActionButtonData.TakePic => "minigame_context_button_text_takepic",
        ActionButtonData.Survey => "minigame_context_button_text_survey",
        _ => "common_continue",
    });
}
