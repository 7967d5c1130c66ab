/*
 * Reads cards and clears a theme selection in the library, starting from a new player whom
 * AtLibrary takes there from home. Titles reads the cards on screen, to be compared with the
 * loaded LibraryContent.
 */
using Velio.Library;
using Velio.Navigation;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class LibraryTests
{
    private static LibraryContent Library => GameDataController.GameContent.LibraryContent;

    [Fact]
    public void A_card_is_read_without_completing_a_level_and_the_list_comes_back_from_its_top()
    {
        using var game = AtLibrary();
        Assert.Equal(Library.Cards.Select(card => card.Title), Titles(game));
        var scroll = game.Find("Library/Scroll").Get<ScrollView>();
        // Scrolls to the end first; otherwise an offset of 0 after the return would prove nothing.
        scroll.Offset = scroll.MaxOffset;

        game.Click(game.All("LibraryCard").Last());
        game.UntilScreen(Routes.Context);
        // Compares the first 20 characters of the description, so the last card needs at least
        // that many.
        game.Until(() => game.ShowsText(Library.Cards[^1].Description[..20]));
        game.Click("Context/BackButton");
        game.UntilScreen(Routes.Library);

        Assert.Equal(0, scroll.Offset);
        Assert.Equal(Library.Cards.Length, Titles(game).Count);
        Assert.Empty(GameDataController.UserGameData.levelsCompleted);
    }

    [Fact]
    public void With_a_theme_selected_the_back_button_first_clears_the_selection()
    {
        using var game = AtLibrary();
        var panel = (LibraryBrowsingPanel)game.Router.CurrentScreen!;
        // Selects through the panel's own handler. The first back press must clear the selection
        // and stay in the library; BackToHome then checks that the way out still works.
        panel.OnSelectedEntryToChange(Library.Themes[0]);
        game.Settle();

        game.Click("Back Button");
        game.Settle();

        Assert.Equal((Routes.Library, null), (game.Screen, panel.SelectedObject));
        game.BackToHome();
    }

    private static List<string> Titles(GameDriver game) =>
        [.. game.All("LibraryCard").Select(card => card.Find<Text>("Text").Value)];

    private static GameDriver AtLibrary()
    {
        var game = new GameDriver();
        game.SignInAsNewPlayer();
        game.OpenFromHome(Routes.Library);
        return game;
    }
}
