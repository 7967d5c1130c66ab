using Velio.Helper;
using Velio.Navigation;
using Velio.RegionMap.Data;
using Velio.Transitions;

namespace Velio.MiniGames;

/// <summary>The knowledge cards of a won level: face down in a row, and large with its text when one is tapped.</summary>
public sealed class MiniGameFeedbackInfoCardsPanel() : TransitionScreen(Routes.MiniGameFeedbackInfoCards), ICacheComponent
{
    private const float TurnSeconds = 0.25f;
    private const float PopSeconds = 0.45f;

    private CanvasGroupAlphaTransition _cardListTransition = null!;
    private CanvasGroupAlphaTransition _cardDescTransition = null!;
    private Image _cardDescImg = null!;
    private Text _cardDescText = null!;
    private Button _cardDescCloseButton = null!;
    private string[] _cardTexts = [];
    private Vector2 _cardSize;

    public required IReadOnlyList<Sprite> CardsBacksByRegion { get; init; }

    /// <summary>Makes the cards beyond the first, which stands in the row in the layout.</summary>
    public required Template CardTemplate { get; init; }

    public MovementTransition? PanelMovementTransition { get; private set; }
    public CanvasGroupAlphaTransition? BGTransition { get; private set; }

    /// <summary>The row of cards.</summary>
    public Node CardListContainer { get; private set; } = null!;

    public Button BaseCardButton { get; private set; } = null!;
    public Image BaseCardImg { get; private set; } = null!;

    protected override IEnumerable<IInterfaceTransition> Transitions =>
        new IInterfaceTransition?[] { PanelMovementTransition, BGTransition }.OfType<IInterfaceTransition>();

    public void CacheComponents()
    {
        var parts = Node.FindParts(
            "BigPanel", "BG", "CardsGroup", "CardBtn", "CardDescriptionGroup", "CardDescriptionBtnImg", "CardDescTextBoxText",
            "CardDescriptionBtn");
        PanelMovementTransition = parts.Get<MovementTransition>("BigPanel");
        BGTransition = parts.Get<CanvasGroupAlphaTransition>("BG");
        _cardListTransition = parts.Get<CanvasGroupAlphaTransition>("CardsGroup");
        CardListContainer = parts.Get("CardsGroup");
        _cardDescTransition = parts.Get<CanvasGroupAlphaTransition>("CardDescriptionGroup");
        _cardDescImg = parts.Get<Image>("CardDescriptionBtnImg");
        _cardDescText = parts.Get<Text>("CardDescTextBoxText");
        _cardDescCloseButton = parts.Get<Button>("CardDescriptionBtn");
        // The walk goes row by row, so the first card of that name is the first of the row.
        if (parts.Get<Button>("CardBtn") is not { } button)
            return;
        var first = button.Node;
        BaseCardButton = button;
        BaseCardImg = first.FindParts("CardImg").Get<Image>("CardImg");
        _cardSize = first.SizeDelta;
    }

    public override void TransitionIn()
    {
        if (!Json.TryRead<MiniGameFeedbackPanelData>(NavigationProps, out var play))
        {
            Log.Error("MinigameFeedbackPanel opened without sending data!");
            return;
        }
        _cardTexts = play.FeedbackTexts;
        DealCards(CardBackOf(play.MinigameID));
        base.TransitionIn();
        _cardDescTransition.ForceOffScreen();
        _cardListTransition.TransitionIn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cardDescTransition.ForceOffScreen();
        _cardListTransition.OnTransitionOutComplete += ShowLargeCard;
        _cardDescTransition.OnTransitionOutComplete += _cardListTransition.TransitionIn;
        _cardDescCloseButton.SetListener(_cardDescTransition.TransitionOut);
        BaseCardButton.SetListener(() => Turn(BaseCardImg.Node, _cardTexts.FirstOrDefault() ?? ""));
    }

    /// <summary>A region without a back of its own takes the first.</summary>
    private Sprite CardBackOf(string levelId) =>
        (int.TryParse(MapContent.Current.RegionCollection.GetRegionContainingLevel(levelId).Id, out var region)
            ? CardsBacksByRegion.ElementAtOrDefault(region - 1)
            : null) ?? CardsBacksByRegion[0];

    /// <summary>One card per text: the first stays, surplus ones go from the end and missing ones join it.</summary>
    private void DealCards(Sprite back)
    {
        var row = CardListContainer;
        var count = Math.Max(_cardTexts.Length, 1);
        while (row.Children.Count > count)
            row.Children[^1].Destroy();
        while (row.Children.Count < count)
            row.AddChild(CardTemplate());
        _cardDescImg.Sprite = back;
        // A long row makes its cards narrower rather than leave the screen.
        var size = _cardSize * Math.Min(1, row.Size.X / count / _cardSize.X);
        foreach (var (card, text) in row.Children.Zip(_cardTexts))
        {
            card.SizeDelta = size;
            var face = card == BaseCardButton.Node ? BaseCardImg : card.Find<Image>("CardImg");
            face.Sprite = back;
            card.Get<Button>().SetListener(() => Turn(face.Node, text));
        }
    }

    private void Turn(Node face, string text)
    {
        _cardDescText.Value = text;
        _cardListTransition.TransitionOut();
        face.Zoom(from: 1, to: 0, TurnSeconds).Looped(2, LoopType.Yoyo);
    }

    private void ShowLargeCard()
    {
        _cardDescTransition.TransitionIn();
        _cardDescImg.Node.Zoom(from: 0, to: 1, PopSeconds).Eased(Ease.OutBounce);
    }
}
