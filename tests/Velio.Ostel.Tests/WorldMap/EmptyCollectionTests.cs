/*
 * Fills three collection screens, empties the loaded content and opens them again, expecting the
 * old rows to be gone and the empty message to show.
 */
using Velio.MiniGames;
using Velio.Navigation;

namespace Velio.Ostel.Tests.WorldMap;

public sealed class EmptyCollectionTests
{
    [Theory]
    [InlineData(Routes.Library, "LibraryCard", "NoCards", "library_screen_empty")]
    [InlineData(Routes.Achievements, "Achievement", "NoAchievements", "achievements_screen_empty")]
    [InlineData(Routes.Gacha, "GachaCell", "NoAwards", "gacha_screen_empty")]
    public void A_pack_that_empties_leaves_no_old_rows_and_says_so(string route, string row, string emptyState, string key)
    {
        using var game = new GameDriver();
        game.SignInAsNewPlayer(levelsCompleted: 6);
        game.OpenFromHome(route);
        Assert.NotEmpty(game.All(row));
        Assert.False(game.IsShowing(emptyState));
        game.BackToHome();

        var content = GameDataController.GameContent;
        // Carries over the map alone, so the pack brings no cards, achievements or awards. The
        // first visit has already built rows, which is what makes leftovers possible here.
        content.Fill(new GameContent.ContentPack { MapContent = content.MapContent });
        game.OpenFromHome(route);

        Assert.Empty(game.All(row));
        Assert.Equal(GameDriver.Localized(key), game.TextOf($"{emptyState}/Message"));
        game.BackToHome();
    }
}
