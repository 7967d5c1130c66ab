/*
 * Shows the text of a context level or library card, either as slides to page through or as one
 * text with an action button. TransitionIn reads the navigation props, dresses the scenery and
 * passes the text to ShowSlides; SetContextSlide then moves between slides for the arrows. Without
 * an action the level is completed on opening, otherwise by the button in the other half of the
 * class. The slides and the current index are shared state that ShowSlides resets on each entry.
 */
using Velio.Helper;
using Velio.Navigation;

namespace Velio.RegionMap;

/// <summary>A level without a minigame, or a card of the library: slides to read, or a text with one thing to do.</summary>
public sealed partial class ContextScreen() : InteractableScreen(Routes.Context), ICacheComponent
{
    private const string SlideBreak = "\n\n";
    private const string SurveyLevelId = "32";
    /// <summary>
    /// The text of this level quotes the answer the player gave to the survey of SurveyLevelId, put
    /// in place of AnswerSlot.
    /// </summary>
    private const string QuotingLevelId = "33";
    private const string AnswerSlot = "{0}";

    private Text _sectorTitle = null!;
    private Text _title = null!;
    private Text _description = null!;
    private Button _backButton = null!;
    private Button _actionButton = null!;
    private Text _actionButtonText = null!;
    private MacroIndicatorController _contextPaginationController = null!;
    private Button _nextSlideButton = null!;
    private Button _prevSlideButton = null!;
    private ScrollView _scrollView = null!;
    private ContextScenery _scenery = null!;

    private ContextScreenNavProps _contextData = new();
    private ActionButtonData? _actionButtonData;
    private string[] _contextSlideTexts = [];
    private int _curContextSlideIndex;

    protected override bool KeepsProps => true;

    /// <summary>The player's words show as typed: their tags are no markup, and their blank lines end no slide.</summary>
    private bool QuotesThePlayer => _contextData.LevelIdToComplete == QuotingLevelId;

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "SectorTitle", "ContentTitle", "ContentDescription", "BackButton", "VideoButton", "VideoButtonText",
            "Pagination", "RightArrow", "LeftArrow", "Scroll View");
        _sectorTitle = parts.Get<Text>("SectorTitle");
        _title = parts.Get<Text>("ContentTitle");
        _description = parts.Get<Text>("ContentDescription");
        _backButton = parts.Get<Button>("BackButton");
        _actionButton = parts.Get<Button>("VideoButton");
        _actionButtonText = parts.Get<Text>("VideoButtonText");
        _contextPaginationController = parts.Get<MacroIndicatorController>("Pagination");
        _nextSlideButton = parts.Get<Button>("RightArrow");
        _prevSlideButton = parts.Get<Button>("LeftArrow");
        _scrollView = parts.Get<ScrollView>("Scroll View");
        // The scenery sits on the same node as the screen, not on a named part.
        _scenery = Node.Get<ContextScenery>();
    }

    public override void TransitionIn()
    {
        SoundEffectHelper.InterfaceWoosh();
        // Props that are missing or unreadable give an empty record, which is why the fields below
        // fall back to empty text.
        _contextData = Json.TryRead<ContextScreenNavProps>(NavigationProps, out var props) ? props : new();
        _actionButtonData = ActionButtonData.Parse(_contextData.ButtonInputData);
        base.TransitionIn();

        _sectorTitle.Value = _contextData.Header ?? "";
        _title.Value = _contextData.Title ?? "";
        _title.Node.SetActive(_title.Value.Length > 0);
        // Comes before ShowSlides, because the emblem of a slide is chosen by the level id and
        // action type stored here.
        _scenery.Show(_contextData.LevelIdToComplete, _actionButtonData?.buttonLinkType, _contextData.Header);
        _actionButton.Node.SetActive(_actionButtonData is not null);
        // Set anew on each entry, since the same label serves levels with markup and the one that
        // quotes the player.
        _description.IsRich = !QuotesThePlayer;
        var text = _contextData.Text ?? "";
        if (_actionButtonData is null)
        {
            // Split comes before the answer is put in, so only the author's blank lines divide
            // slides. Empty pieces are dropped last: four line breaks in a row make no blank
            // slide, and neither does a lone slot with an empty answer.
            ShowSlides([.. text.Split(SlideBreak).Select(WithAnswer).Where(slide => slide.Length > 0)]);
            // There is no button to press, so opening the text is enough for full stars.
            CompleteLevel(FullStars);
        }
        else
        {
            // With an action the text stays whole, blank lines included, which leaves the footer
            // to the button.
            ShowSlides([WithAnswer(text)]);
            LabelActionButton(_actionButtonData.buttonLinkType);
        }
    }

    public void SetContextSlide(int target)
    {
        // The arrows pass the current index plus or minus one unchecked, so a step past either end
        // is stopped here.
        if (target < 0 || target >= _contextSlideTexts.Length)
            return;
        _curContextSlideIndex = target;
        _description.Value = _contextSlideTexts[target];
        _nextSlideButton.Interactable = target < _contextSlideTexts.Length - 1;
        _prevSlideButton.Interactable = target > 0;
        _contextPaginationController.NewSelection(target);
        // Stopped first, or a scroll still gliding would carry the new slide away from its top.
        _scrollView.StopMovement();
        _scrollView.Offset = 0;
        _scenery.ShowSlide(target);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _actionButton.SetListener(ContextButtonAction);
        _backButton.SetListener(() => NavigationController.GoBack());
        _nextSlideButton.SetListener(() => SetContextSlide(_curContextSlideIndex + 1));
        _prevSlideButton.SetListener(() => SetContextSlide(_curContextSlideIndex - 1));
    }

    /// <summary>A plain replacement, not a format: any other braces are the author's or the player's, and stay.</summary>
    private string WithAnswer(string slide) =>
        QuotesThePlayer ? slide.Replace(AnswerSlot, UserSurveyDataController.GetUserAnswerOnSurvey(SurveyLevelId)) : slide;

    private void ShowSlides(string[] slides)
    {
        // A text without slides becomes one empty slide, so SetContextSlide(0) passes its range
        // check and clears what the last visit left. The dots still get the true count of 0.
        _contextSlideTexts = slides is [] ? [""] : slides;
        _contextPaginationController.Setup(slides.Length);
        // One slide or none needs no paging, so the dots and arrows show from two slides on.
        foreach (var control in (Component[])[_contextPaginationController, _prevSlideButton, _nextSlideButton])
            control.Node.SetActive(slides.Length > 1);
        SetContextSlide(0);
    }

    private void CompleteLevel(int stars)
    {
        // A library card has no level id, so reading it completes nothing.
        if (!string.IsNullOrEmpty(_contextData.LevelIdToComplete))
            GameDataController.CompleteLevel(_contextData.LevelIdToComplete, stars).Forget();
    }
}
