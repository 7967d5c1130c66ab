/*
 * Shows one question, sends the typed answer to UserSurveyDataController and goes back once it is
 * stored. TransitionIn parses the props into _surveyData and turns back if the level is already
 * complete. SubmitSurvey, started by the send button, later takes the level id, question and
 * feedback from that field.
 */
using Velio.Alert;
using Velio.Helper;
using Velio.Navigation;
using static Velio.Localization.LocalizationManager;

namespace Velio.RegionMap;

/// <summary>The props of the survey screen, as the content pack holds them.</summary>
public sealed record SurveyScreenNavProps(
    string? surveyLevelId = null, string? surveyQuestion = null, string? surveyFeedback = null);

/// <summary>Asks one question. The saved answer completes the question's level.</summary>
public sealed class SurveyScreen() : InteractableScreen(Routes.Survey), ICacheComponent
{
    /// <summary>The longest answer that the back-end stores; a longer one would be refused on every try.</summary>
    public const int MaxAnswerLength = 500;

    private Text _description = null!;
    private TextInput _surveyInputField = null!;
    private Button _submitButton = null!;
    private SurveyScreenNavProps _surveyData = new();

    protected override bool KeepsProps => true;

    public void CacheComponents()
    {
        var parts = Node.FindParts("SurveyQuestionText", "SurveyInputField", "SendButton");
        _description = parts.Get<Text>("SurveyQuestionText");
        _surveyInputField = parts.Get<TextInput>("SurveyInputField");
        _submitButton = parts.Get<Button>("SendButton");
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        // Missing or unreadable props give a record whose fields are all null, which the lines
        // below turn into empty strings.
        _surveyData = Json.TryRead<SurveyScreenNavProps>(NavigationProps, out var props) ? props : new();
        if (GameDataController.IsLevelComplete(_surveyData.surveyLevelId ?? ""))
        {
            MapAlerts.Notice(
                "survey_screen_alert_title_survey_already_answered", "survey_screen_alert_msg_survey_already_answered");
            // Leaves before the base transition, so the form is not brought in behind the notice.
            NavigationController.GoBack();
            return;
        }
        _description.Value = _surveyData.surveyQuestion ?? "";
        // Removes what was typed on an earlier visit, since the same input field is used again.
        _surveyInputField.Value = "";
        base.TransitionIn();
    }

    public async Task SubmitSurvey()
    {
        // Checked before the spinner, so an empty answer sends no request.
        if (_surveyInputField.Value.Length == 0)
        {
            MapAlerts.Notice("common_error", "survey_screen_alert_msg_must_fill_text");
            return;
        }

        // Copied into locals before the await, so that a new arrival replacing _surveyData
        // meanwhile cannot change the feedback shown for this answer.
        var (levelId, question, feedback) = _surveyData;
        Alerts.Spinner(GetValueByKey("survey_screen_alert_title_sending_survey"),
            GetValueByKey("survey_screen_alert_msg_sending_survey"));
        var isStored = await UserSurveyDataController.AddUserSurveyAnswer(new(levelId, question, _surveyInputField.Value));
        // Closes the spinner ahead of the checks below, because a stored answer, a refused one and
        // a screen left meanwhile all need it gone.
        Alerts.Dismiss();
        // When the session has ended, the alert that says so must not be replaced.
        if (HasBeenLeft)
            return;
        // The screen and the typed text stay as they are, so the player can press send again.
        if (!isStored)
        {
            MapAlerts.Error("common_error", "survey_screen_alert_msg_survey_request_error");
            return;
        }
        Alerts.Success(GetValueByKey("common_success"), feedback ?? "");
        NavigationController.GoBack();
    }

    protected override void OnCreate()
    {
        _submitButton.SetListener(() => SubmitSurvey().Forget());
        // The limit is enforced while typing, which is why SubmitSurvey has no length check.
        _surveyInputField.CharacterLimit = MaxAnswerLength;
        base.OnCreate();
    }
}
