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

    public required IReadOnlyList<Sprite> CardsBacksByRegion { get; init; }
    public required Template CardTemplate { get; init; }

    public void CacheComponents()
    {
        _cardListTransition = Node.Find<CanvasGroupAlphaTransition>("CardsGroup");
        _cardDescTransition = Node.Find<CanvasGroupAlphaTransition>("CardDescriptionGroup");
        _cardDescImg = Node.Find<Image>("CardDescriptionBtnImg");
        _cardDescText = Node.Find<Text>("CardDescTextBoxText");
        _cardDescCloseButton = Node.Find<Button>("CardDescriptionBtn");
    }

    public override void TransitionIn()
    {
        if (!Json.TryRead<MiniGameFeedbackPanelData>(NavigationProps, out var play))
        {
            Log.Error("MinigameFeedbackPanel opened without sending data!");
            return;
        }
        DealCards(play.FeedbackTexts, CardBackOf(play.MinigameID));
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
    }

    /// <summary>A region without a back of its own takes the first.</summary>
    private Sprite CardBackOf(string levelId) =>
        (int.TryParse(MapContent.Current.RegionCollection.GetRegionContainingLevel(levelId).Id, out var region)
            ? CardsBacksByRegion.ElementAtOrDefault(region - 1)
            : null) ?? CardsBacksByRegion[0];

    private void DealCards(string[] texts, Sprite back)
    {
        var row = _cardListTransition.Node;
        foreach (var old in row.Children.ToList())
            old.Destroy();
        _cardDescImg.Sprite = back;
        foreach (var text in texts)
        {
            var card = row.AddChild(CardTemplate());
            // A long row makes its cards narrower rather than leave the screen.
            card.SizeDelta *= Math.Min(1, row.Size.X / texts.Length / card.Size.X);
            var face = card.Find<Image>("CardImg");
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
