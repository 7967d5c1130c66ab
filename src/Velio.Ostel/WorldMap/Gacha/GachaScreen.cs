/*
 * Runs the surprise stall: it shows the player's coins and collection, sells random awards, and
 * sends a newcomer to the tutorial first. TransitionIn refreshes the display through
 * UpdateCollectionDisplay, and TryPurchaseNewItem pays, settles the ticket, stores it and hands
 * over to the award box in the other half of the class. CacheComponents has to run before
 * OnCreate, which attaches the listeners to the cached buttons. Progress and prices are read from
 * GameDataController when needed, not kept here.
 */
using Velio.Alert;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Navigation;
using Velio.StoryTelling;
using static Velio.Localization.LocalizationManager;

namespace Velio.Gacha;

/// <summary>The surprise stall: trades coins for a random award, and shows the collection.</summary>
public sealed partial class GachaScreen() : TransitionScreen(Routes.Gacha), ICacheComponent
{
    private ListController<GachaCollectionListObjectData> _collectionListController = null!;
    private CanvasGroup _stall = null!;
    private Node _emptyMessage = null!;
    private Text _gachaProgressCounterText = null!;
    private Text _couponsCountText = null!;
    private Text _greetingText = null!;
    private Text _buyNewAwardButtonText = null!;
    private Button _buyNewAwardButton = null!;
    private Button _openGachaTutorialButton = null!;

    /// <summary>
    /// Names the cell factory and the container; the container must be the node that the layout
    /// puts in the scroller, or the cells would be rendered out of sight.
    /// </summary>
    public required ListControllerConfig CollectionListConfig { get; init; }

    /// <summary>
    /// Read anew at each use, as is Progress, so data that is replaced while the screen lives is
    /// picked up.
    /// </summary>
    private static GachaData Gacha => GameDataController.GameContent.GachaData;
    private static PlayerGachaProgressData Progress => GameDataController.UserGameData.playerGachaProgressData;

    public void CacheComponents()
    {
        var parts = Node.FindParts([
            "Container", "NoAwards", "gachaProgressCounterText", "coinsCounterText", "GreetingText",
            "BuyNewAwardButtonText", "BuyNewAwardButton", "GachaTutorialButton", .. AwardBoxParts]);
        _stall = parts.Get<CanvasGroup>("Container");
        _emptyMessage = parts.Get("NoAwards");
        _gachaProgressCounterText = parts.Get<Text>("gachaProgressCounterText");
        _couponsCountText = parts.Get<Text>("coinsCounterText");
        _greetingText = parts.Get<Text>("GreetingText");
        _buyNewAwardButtonText = parts.Get<Text>("BuyNewAwardButtonText");
        _buyNewAwardButton = parts.Get<Button>("BuyNewAwardButton");
        _openGachaTutorialButton = parts.Get<Button>("GachaTutorialButton");
        CacheAwardBox(parts);
    }

    public override void TransitionIn()
    {
        // Asked before the base call, so a newcomer goes to the story without the stall sliding in
        // first.
        if (!UserController.Instance.OverviewData.watchedMinigameTutorials.Contains(StoryIds.GachaTutorial))
        {
            OpenGachaTutorial();
            return;
        }
        base.TransitionIn();
        PutAwardBoxAway();
        UpdateCollectionDisplay();
        _buyNewAwardButtonText.Value = Format("gacha_screen_buy_item_btn", Gacha.PurchaseEntryCost);
    }

    public override void ForceOnScreen()
    {
        base.ForceOnScreen();
        UpdateCollectionDisplay();
    }

    public void UpdateCollectionDisplay()
    {
        var collection = Progress.GetAwardsCollectionData();
        var collected = collection.Count(entry => entry.IsCollected);
        var isOpen = Gacha.GachaEntries.Length > 0;
        // Each cell gets the callback, but only a collected one calls it; a locked one shows an
        // alert.
        _collectionListController.RenderList(
            collection.ConvertAll(entry => new GachaCollectionListObjectData(entry, ShowAwardInfo)));
        _emptyMessage.SetActive(collection.Count == 0);
        _gachaProgressCounterText.Value = $"{collected} / {collection.Count}";
        _couponsCountText.Value = $"{GameDataController.UserGameData.coins}";
        _buyNewAwardButton.Interactable = isOpen;
        // Closed is asked first, because an empty collection would count as complete with 0 of 0.
        _greetingText.Value = GetValueByKey(!isOpen ? "gacha_screen_greeting_closed"
            : collected == collection.Count ? "gacha_screen_greeting_complete"
            : "gacha_screen_greeting");
    }

    public void TryPurchaseNewItem()
    {
        var (tickets, cost) = (Gacha.GachaEntries, Gacha.PurchaseEntryCost);
        if (tickets.Length == 0)
            return;
        // Having exactly the price is enough. With too few coins nothing is drawn, and the alert
        // offers the way to the games that earn them.
        if (GameDataController.UserGameData.coins < cost)
        {
            Alerts.Confirm(
                GetValueByKey("gacha_screen_alert_title_not_enough_coins_for_buying"),
                GetValueByKey("gacha_screen_alert_msg_not_enough_coins_for_buying"),
                () => NavigationController.NavigateTo(Routes.ResourceGamesMenu),
                AlertBanner.Error);
            return;
        }
        GameDataController.AddOrRemoveCoins(-cost).Forget();
        // Settle moves on from a held ticket to the next free one. With five tickets of which 2
        // and 3 are held, a draw of 2 ends at 4. Once all are held, the draw stands and gives a
        // duplicate.
        var ticket = GachaDraw.Settle(tickets, Progress, Rng.Range(0, tickets.Length));
        // Has to be asked before the ticket is added, as the award would then count as collected.
        // Tickets and awards have separate ids, so a new ticket may still bring an award the
        // player has.
        var isNewUniqueAward = Progress.GetAwardsCollectionData().Contains(new(ticket.AwardId, IsCollected: false));
        Progress.TryAddItemToCollection(ticket.EntryId);
        PlayGotNewAwardAnim(ticket.AwardId, isNewUniqueAward);
    }

    public void OpenGachaTutorial() =>
        NavigationController.NavigateTo(Routes.Storytelling, Json.Write(new StoryTellingNavigationProps(StoryPaths.Gacha)));

    protected override void OnCreate()
    {
        // Must exist before the first UpdateCollectionDisplay, which renders through it.
        _collectionListController = new ListController<GachaCollectionListObjectData>(CollectionListConfig);
        _itemInfoCloseButton.SetListener(HideAwardInfoBox);
        _buyNewAwardButton.SetListener(TryPurchaseNewItem);
        _openGachaTutorialButton.SetListener(OpenGachaTutorial);
        base.OnCreate();
        PutAwardBoxAway();
    }
}
