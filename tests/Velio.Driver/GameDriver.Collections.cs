using Velio.Gacha;
using Velio.Navigation;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the home screen to the library, the achievements, the gacha or the ranking.</summary>
    public void OpenFromHome(string route)
    {
        Click($"{route}Button");
        UntilScreen(route);
    }

    /// <summary>From one of those four back to the home screen.</summary>
    public void BackToHome()
    {
        Click(Screen == Routes.Library ? "Back Button" : $"{Screen}/BackButton");
        UntilScreen(Routes.Map);
    }

    /// <summary>Buys a gift and watches it open. The award's box is left open; its title is returned.</summary>
    public string OpenGift()
    {
        Click("BuyNewAwardButton");
        return UntilAwardShown();
    }

    public string UntilAwardShown()
    {
        Until(() => CanClick("itemViewBox_goBackBtn"), what: "an award in its box");
        Settle();
        return TextOf("ItemViewBox_title");
    }

    public void CloseAwardBox()
    {
        Click("itemViewBox_goBackBtn");
        Settle();
    }

    public Node GachaCell(bool collected) =>
        All("GachaCell").First(cell => cell.Get<GachaCollectionListObject>().GetObject().entryData.IsCollected == collected);

    /// <summary>Chooses a tab of the ranking and waits for its board.</summary>
    public void ShowBoard(string tab)
    {
        Click(tab);
        UntilBoardLoaded();
    }

    public void UntilBoardLoaded() => Until(() => !IsShowing("Ranking/loadingOverlay"), within: 120, what: "a board");
}
