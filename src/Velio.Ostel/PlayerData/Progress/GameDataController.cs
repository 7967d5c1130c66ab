using Velio.Localization;
using Velio.MiniGames;
using Velio.Network;
using Velio.RegionMap.Data;

namespace Velio;

/// <summary>Holds the content pack and the live progress record. Every answer about them is computed afresh.</summary>
public static partial class GameDataController
{
    public const int REQUIRED_STARS_FOR_LEVEL_COMPLETION = 3;

    public static readonly Color GOOD_FEEDBACK_COLOR = Color.Hex(0x80BA27);
    public static readonly Color GOOD_FEEDBACK_COLOR_2 = Color.Hex(0x00BAEE);
    public static readonly Color BAD_FEEDBACK_COLOR = Color.Hex(0xE5004B);

    /// <summary>Empty before the first sign-in, and while a pack is loading.</summary>
    public static GameContent GameContent => Current.Content;

    /// <summary>Empty while nobody is signed in.</summary>
    public static UserGameData UserGameData
    {
        get => Current.Record;
        internal set => (Current.Record, Current.IsSignedOut) = (value, false);
    }

    private static State Current => GameHost.State<State>();
    private static GalaxyCollection Galaxies => GameContent.MapContent.GalaxyCollection;
    private static RegionCollection Regions => GameContent.MapContent.RegionCollection;
    private static SectorCollection Sectors => GameContent.MapContent.SectorCollection;
    private static LevelCollection Levels => GameContent.MapContent.LevelCollection;

    public static Task InitializeGameContent() =>
        (Current.Content = new GameContent()).SetupContent(LocalizationManager.CurrentLocale);

    /// <summary>Loads the pack of the current locale and then installs the record; a failed load installs nothing.</summary>
    public static async Task InitializeUserGameData(UserGameData userData)
    {
        // A change of language hands the live record back in; and any record's player may be gone after a slow load.
        var (isLive, session) = (userData == UserGameData, APIController.AuthenticationState.sessionControl);
        await InitializeGameContent();
        if (isLive || session != APIController.AuthenticationState.sessionControl)
            return;
        UserGameData = userData;
        RestoreUnsavedResults();
    }

    public static void LogoutUser()
    {
        APIController.AuthenticationState.StopSession();
        (Current.Record, Current.IsSignedOut) = (new UserGameData(), true);
    }

    /// <summary>Records a result at once and saves an improvement. False when that save failed; the result stays.</summary>
    public static async Task<bool> CompleteLevel(string levelId, int starResult)
    {
        // A session can end in mid-level. Its token still works, so saving the emptied record would wipe the account.
        if (Current.IsSignedOut)
            return false;
        if (!UserGameData.AddLevelComplete(levelId, starResult))
            return true;
        var hasFailed = await GameDataAPI.Save(UserGameData);
        if (hasFailed)
            Log.Error("We have ERROR on the GameData Update!");
        return !hasFailed;
    }

    /// <summary>
    /// The outage that fails a save often ends the session too, and with it the record that held the stars. What the
    /// back-end kept brings nothing new here; what it lacks goes back to it.
    /// </summary>
    private static void RestoreUnsavedResults()
    {
        var hasGained = false;
        foreach (var (levelId, stars) in GameDataAPI.ResultsSavedThisRun())
            hasGained |= levelId is not null && UserGameData.AddLevelComplete(levelId, stars);
        if (hasGained)
            GameDataAPI.Save(UserGameData).Forget();
    }

    private sealed class State
    {
        public GameContent Content { get; set; } = new();
        public UserGameData Record { get; set; } = new();
        public bool IsSignedOut { get; set; }
    }
}
