/*
 * Names the routes as constants, for the table in NavigationDefinition and for the code that opens
 * screens. Each value must equal the ScreenName of its screen, letter for letter, because the
 * router finds screens by comparing these strings; a mismatch shows only as an error at run time.
 */
namespace Velio.Navigation;

/// <summary>The names by which screens open one another.</summary>
public static class Routes
{
    public const string Splash = "Splash";
    public const string Login = "Login";
    public const string Register = "Register";
    public const string ToS = "ToS";
    public const string Recover = "Recover";
    /// <summary>
    /// Has no scene in its row, so it never causes a load: the loaded scene must have its own copy,
    /// or one must be registered with the router.
    /// </summary>
    public const string Settings = "Settings";
    public const string Tutorial = "Tutorial";
    public const string Profile = "Profile";
    public const string Credits = "Credits";
    /// <summary>
    /// The same text as NavigationDefinition.MapScene, but this is one screen and that is the scene
    /// which many screens share.
    /// </summary>
    public const string Map = "Map";
    public const string LevelsMap = "LevelsMap";
    public const string Regions = "Regions";
    public const string Sectors = "Sectors";
    public const string Levels = "Levels";
    public const string Introduction = "Introduction";
    public const string Context = "Context";
    public const string Avatar = "Avatar";
    public const string Ranking = "Ranking";
    public const string Library = "Library";
    public const string Storytelling = "Storytelling";
    public const string ResourceGamesMenu = "ResourceGamesMenu";
    /// <summary>
    /// The one route with a modal row, and so the only one that OpenModal accepts.
    /// </summary>
    public const string OverviewTutorial = "OverviewTutorial";
    public const string ResourceGameIntro = "ResourceGameIntro";
    public const string RegionIntro = "RegionIntro";
    public const string Achievements = "Achievements";
    public const string VideoPlayer = "VideoPlayer";
    public const string PickLanguage = "PickLanguage";
    public const string ResourceMiniGameFeedback = "ResourceMiniGameFeedback";
    public const string MiniGameFeedback = "MiniGameFeedback";
    public const string MiniGameFeedbackInfoCards = "MiniGameFeedbackInfoCards";
    public const string MiniGameFeedbackShareScore = "MiniGameFeedbackShareScore";
    public const string MiniGameComplete = "MiniGameComplete";
    public const string Gacha = "Gacha";
    public const string ThirdPartUserManagement = "ThirdPartUserManagement";
    public const string Survey = "Survey";
    public const string TakePic = "TakePic";
    /// <summary>
    /// A C# name cannot begin with a digit, so the constant and its value differ. The value is also
    /// the scene name, as it is for the constants down to ConsumoConsciente; changing one means
    /// renaming its scene too.
    /// </summary>
    public const string SeteErros = "7Erros";
    public const string RegarLavar = "RegarLavar";
    public const string Vazamento = "Vazamento";
    public const string BubblePop = "BubblePop";
    public const string Poluicao = "Poluicao";
    public const string ColetaSeletiva = "ColetaSeletiva";
    public const string Queimadas = "Queimadas";
    public const string Geladeira = "Geladeira";
    public const string ConsumoConsciente = "ConsumoConsciente";
    public const string DeleteAccount = "DeleteAccount";
}
