/*
 * Builds the survey page with its question, input field, advice and send button, next to the
 * pondering guide. SurveyScreen looks up "SurveyQuestionText", "SurveyInputField" and "SendButton"
 * by name, so these must match its CacheComponents.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.RegionMap;

/// <summary>The survey screen: the guide ponders beside a page to write on.</summary>
public static class SurveyLayout
{
    /// <summary>
    /// Shared by the question, the input field and the advice, so that the three rows keep equal
    /// widths.
    /// </summary>
    private const float FormWidth = 1100;

    public static Node Build() => ScreenRoot(new SurveyScreen(),
        Backdrop(ContextLayout.Garden, "Garden"),
        ContextLayout.Page(
            Group("Question",
                Art("Emblem", "minigame_type_icons/icon_minigame_survey", 210, 210).Pin(Anchor.Left, -16),
                Heading("SurveyQuestionText").AlignText(Anchor.Left).Fill(new Insets(220, 0, 0, 0))
            ).Sized(FormWidth, 230),
            InputField("SurveyInputField", "survey_screen_placeholder", FormWidth, height: 310),
            Note("Advice", "survey_screen_advice").OneLine().Sized(FormWidth, 64),
            PillButton("SendButton", "survey_screen_send", width: 620, icon: "check").Clicks()
        ).Holding(Ribbon("survey_screen_title", 940)),
        ContextLayout.Speaker("cast/capybara_think"),
        BackButton().GoesBack());
}
