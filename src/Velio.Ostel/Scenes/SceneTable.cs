/*
 * Maps a scene name to the screens that make it up. Boot gives Find to the host as its
 * SceneCatalog; a lookup ends in the sign-in list, the map list, or a minigame's own layout
 * wrapped by MinigameScene.Of. The lists are iterators, so a screen is built only when the caller
 * reaches it, and walking a fresh result builds a fresh set. The order of the yields is the
 * stacking order: a later screen covers an earlier one.
 */
using Velio.Achievements;
using Velio.Admin;
using Velio.Authentication;
using Velio.Gacha;
using Velio.Library;
using Velio.MiniGames;
using Velio.MiniGames.BubblePop;
using Velio.MiniGames.ColetaSeletiva;
using Velio.MiniGames.ConsumoConsciente;
using Velio.MiniGames.Geladeira;
using Velio.MiniGames.Poluicao;
using Velio.MiniGames.Queimadas;
using Velio.MiniGames.RegarLavar;
using Velio.MiniGames.SeteErros;
using Velio.MiniGames.Tutorial;
using Velio.MiniGames.Vazamento;
using Velio.Navigation;
using Velio.Navigation.Auth;
using Velio.Navigation.Avatar;
using Velio.Navigation.Credits;
using Velio.Navigation.Profile;
using Velio.Ranking;
using Velio.RegionMap;
using Velio.Screens.Settings;
using Velio.StoryTelling;
using static Velio.Theme.Kit;

namespace Velio.Scenes;

/// <summary>Which screens each scene holds, bottom to top.</summary>
public static class SceneTable
{
    /// <summary>
    /// Boot draws this same picture as its launch picture, so when that one fades away the scenery
    /// beneath it matches. Changing the path here changes both.
    /// </summary>
    public const string AuthScenery = "backgrounds/valley";

    /// <summary>
    /// Gives null for a name that is not listed. For a minigame the Build call is an argument, so
    /// the game itself is built at once, while the shared screens around it wait until the result
    /// is walked.
    /// </summary>
    public static IEnumerable<Node>? Find(string sceneName) => sceneName switch
    {
        NavigationDefinition.AuthScene => Auth(),
        NavigationDefinition.MapScene => Map(),
        Routes.Vazamento => MinigameScene.Of(VazamentoLayout.Build()),
        Routes.ConsumoConsciente => MinigameScene.Of(ConsumoConscienteLayout.Build()),
        Routes.Geladeira => MinigameScene.Of(GeladeiraLayout.Build()),
        Routes.SeteErros => MinigameScene.Of(SeteErrosLayout.Build()),
        Routes.RegarLavar => MinigameScene.Of(RegarLavarLayout.Build()),
        Routes.BubblePop => MinigameScene.Of(BubblePopLayout.Build()),
        Routes.ColetaSeletiva => MinigameScene.Of(ColetaSeletivaLayout.Build()),
        Routes.Poluicao => MinigameScene.Of(PoluicaoLayout.Build()),
        Routes.Queimadas => MinigameScene.Of(QueimadasLayout.Build()),
        _ => null,
    };

    private static IEnumerable<Node> Auth()
    {
        // Comes first so that it lies behind all the sign-in screens.
        yield return Backdrop(AuthScenery, "Scenery");
        yield return SplashLayout.Build();
        yield return LoginLayout.Build();
        yield return RegisterLayout.Build();
        yield return ToSLayout.Build();
        yield return RecoverLayout.Build();
        yield return SettingsLayout.ForAuth();
        // Placed after the settings so that it opens above them; the map list keeps the same
        // order.
        yield return PickLanguageLayout.Build();
    }

    private static IEnumerable<Node> Map()
    {
        // The home scenery is a node apart from the home screen and is yielded before it, which
        // keeps it behind every screen of the map.
        yield return HomeLayout.Scenery();
        yield return HomeLayout.Build();
        yield return RegionLayout.Build();
        yield return SectorsLayout.Build();
        yield return SectorLevelsMapLayout.Build();
        yield return LevelsLayout.Build();
        yield return IntroductionLayout.Build();
        yield return ResourceGameLayouts.Menu();
        yield return ResourceGameIntroLayout.Build();
        yield return ContextLayout.Build();
        yield return VideoPlayerLayout.Build();
        yield return TakePicLayout.Build();
        yield return SurveyLayout.Build();
        yield return LibraryLayout.Build();
        yield return AchievementsLayout.Build();
        yield return GachaLayout.Build();
        yield return RankingLayout.Build();
        yield return StoryLayout.Storytelling();
        yield return StoryLayout.RegionIntro();
        yield return SettingsLayout.ForMap();
        yield return ProfileLayout.Build();
        yield return AvatarLayout.Build();
        yield return CreditsLayout.Build();
        yield return DeleteAccountLayout.Build();
        yield return ThirdPartUserManagementLayout.Build();
        // From here on come the screens that must lie over all the others: the tutorials, then the
        // language picker on top.
        yield return TutorialLayout.Build();
        yield return OverviewTutorialLayout.Build();
        yield return PickLanguageLayout.Build();
    }
}
