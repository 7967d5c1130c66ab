/*
 * Content edits change the lists behind MapContent.Current in place, so they belong after sign-in
 * and before the screen that reads them is opened. The driver extensions navigate with props as
 * JSON and wait until the screen has settled.
 */
using Velio.MiniGames;
using Velio.Navigation;
using Velio.RegionMap.Data;

namespace Velio.Ostel.Tests.WorldMap;

/// <summary>Short cuts for the tests of the map: a signed-in player, and edits to the loaded content.</summary>
internal static class MapSteps
{
    public static GameDriver PlayerWith(int levelsCompleted, string locale = "en-US")
    {
        var game = new GameDriver(locale);
        game.SignInAsNewPlayer(levelsCompleted: levelsCompleted);
        return game;
    }

    /// <summary>
    /// Puts the edited level back at the same index, so the order stays as it was. An unknown id
    /// gives index -1 and throws.
    /// </summary>
    public static void EditLevel(string id, Func<LevelData, LevelData> edit)
    {
        var levels = MapContent.Current.LevelCollection.Levels;
        var index = levels.FindIndex(level => level.Id == id);
        levels[index] = edit(levels[index]);
    }

    /// <summary>
    /// Levels go before the ids are cut, because the ids tell which to remove. Index 0 is the level
    /// kept and -1 belongs to other sectors, so both survive the test for more than 0. A sector
    /// without levels throws.
    /// </summary>
    public static void KeepOnlyFirstLevel(string sectorId)
    {
        var ids = MapContent.Current.SectorCollection.GetSectorById(sectorId).Levels;
        MapContent.Current.LevelCollection.Levels.RemoveAll(level => ids.IndexOf(level.Id) > 0);
        ids.RemoveRange(1, ids.Count - 1);
    }

    extension(GameDriver game)
    {
        public void Open(string route, object? props = null)
        {
            game.Router.NavigateTo(route, props is null ? null : Json.Write(props));
            game.Until(() => !game.IsLoading);
            game.Settle();
        }

        public void ReturnFrom(string levelId, MiniGameEndReason reason) => game.Open(Routes.Map,
            new MinigamePlayerPerformanceData(levelId, MapContent.Current.LevelCollection.GetLevelById(levelId).MiniGameType)
            {
                MiniGameEndReason = reason,
            });

        public void AssertAlert(string titleKey)
        {
            Assert.Equal(GameDriver.Localized(titleKey), game.UntilAlert().Title);
            game.AnswerAlert();
        }
    }
}
