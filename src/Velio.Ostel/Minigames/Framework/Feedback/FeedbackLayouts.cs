/*
 * Builds the node tree of each section and attaches the controller that drives it. The controllers
 * look up their texts and buttons by node name, so renaming a node such as "StarTitle" or
 * "DetailsButton" means changing the same string in its controller. Texts made with a null key, or
 * by name only, get their words from those controllers at setup. Detailed hands over DetailPage as
 * a template, so its pages are built when the details are set up and not with the layout.
 */
using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.Popup.Feedback;

/// <summary>The sections from which the result popup of a question-and-answer activity is put together.</summary>
public static class FeedbackLayouts
{
    /// <summary>
    /// The sections share this width, and the row of tallies fills it exactly: 475 + 30 + 475 =
    /// 980.
    /// </summary>
    private const float Width = 980;

    /// <summary>
    /// A page must hold the question band and the answer cards below it: 150 + 310 = 460 of the 480
    /// units in height.
    /// </summary>
    private static readonly Vector2 PageSize = new(Width, 480);

    /// <summary>The banner, across the top edge of a panel.</summary>
    public static Node Banner() => Art("Banner", "feedback/banner_victory", 880, 180).Holding(
        Label("Title", null, TypeSize.Title, Color.White, bold: true).OneLine().Sized(460, 90).At(0, 24)
    ).Pin(Anchor.Top, 0, 72).OutsideLayout().With(new BannerController
    {
        SuccessImage = Assets.Sprite("feedback/banner_victory"),
        ErrorImage = Assets.Sprite("feedback/banner_defeat"),
    });

    /// <summary>
    /// The left inset of 210 keeps both texts clear of the star, which ends at 10 + 170 = 180.
    /// </summary>
    public static Node StarDescription() => Group("Stars",
        Art("Star", "ui/star", 170, 170).Pin(Anchor.Left, 10),
        Heading("StarTitle").Rich().OneLine().AlignText(Anchor.Left).Fill(new Insets(210, 24, 0, 96)),
        Body("StarDescription").Rich().AlignText(Anchor.TopLeft).Fill(new Insets(210, 96, 0, 0))
    ).Sized(Width, 194).With(new StarDescriptionController());

    public static Node Simple() => Well("SimpleFeedback", Width, 150)
        .Holding(Body("SimpleFeedbackText").Rich().Fill(new Insets(30, 12))).With(new FeedbackSimpleController());

    public static Node Resume() => Group("Resume").Sized(Width, 0).FitHeight().Column(gap: 24,
        Group("Tallies").FitContent().Row(gap: 30,
            Tally("CorrectNumberText", "feedback_popup_correct", "ui/badge_success"),
            Tally("WrongNumberText", "feedback_popup_wrong", "ui/badge_error")),
        PillButton("DetailsButton", "feedback_popup_details", Tone.Water, 460, "search").Clicks()
    ).With(new FeedbackResumeController());

    /// <summary>The paged details, whose arrows need 140 units on each side and whose dots need 50 below.</summary>
    public static Node Detailed() => PagedView("Details", PageSize).As(out var view)
        .With(new FeedbackDetailedController { DetailTemplate = DetailPage, ScrollContentRoot = view.Find("Content") });

    /// <summary>
    /// The number's node name is a parameter because both tallies sit under one controller, which
    /// tells the numbers apart by name. The caption's insets leave room for its neighbours: the
    /// badge ends at 24 + 96 = 120, and the number takes 130 + 20 = 150 on the right.
    /// </summary>
    private static Node Tally(string numberName, string key, string badge) => Card("Tally", 475, 140).Holding(
        Art("Badge", badge, 96, 96).Pin(Anchor.Left, 24, 4),
        Label("Caption", key, TypeSize.Button, bold: true).OneLine().AlignText(Anchor.Left).Fill(new Insets(140, 0, 150, 8)),
        Label(numberName, null, TypeSize.Display, bold: true).OneLine().Sized(130, 120).Pin(Anchor.Right, -20, 4));

    /// <summary>
    /// The two cards fit side by side: 14 + 460 on each side makes 948 of 980, which leaves a gap
    /// of 32. The question is rich text, while the answers are not.
    /// </summary>
    private static Node DetailPage() => Group("Detail",
        Heading("QuestionText").Rich().Band(Anchor.Top, 150, sideMargin: 20),
        Answer("UserPickText", "feedback_popup_your_pick", "icons/user", Palette.Water).Pin(Anchor.BottomLeft, 14),
        Answer("CorrectAnswerText", "feedback_popup_correct_answer", "icons/check", Palette.Leaf).Pin(Anchor.BottomRight, -14)
    ).Sized(PageSize.X, PageSize.Y).With(new DetailComponent());

    /// <summary>Its text may be what a player typed, so it reads no tags.</summary>
    private static Node Answer(string textName, string key, string icon, Color color) => Card("Answer", 460, 310).Holding(
        Shape("Header", color.Lighter(0.7f), radius: 20).Band(Anchor.Top, 80, -12, sideMargin: 12).Holding(
            Art("Icon", icon, 52, 52).Tinted(Palette.Ink).Pin(Anchor.Left, 20),
            Label("Caption", key, TypeSize.Body, bold: true).OneLine().Fill(new Insets(80, 0, 20, 0))),
        Body(textName).Fill(new Insets(24, 100, 24, 24)));
}
