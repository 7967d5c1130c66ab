/*
 * Presents one resource game, described by the ResourceGameIntroData in the navigation props, and
 * opens it. TransitionIn reads the props and gives them to Present, which sets the picture, title
 * and tutorial link and keeps the data in _introData. A later arrival without readable props
 * therefore shows the same game again, and the screen returns home only when no data was ever
 * read. The play button navigates to the route held in that same data.
 */
using Velio.Helper;
using Velio.Localization;
using Velio.Navigation;
using Velio.Screens.Settings;
using Velio.Transitions;

namespace Velio.RegionMap;

/// <summary>The picture in the window of one resource game.</summary>
public sealed record GameNameBgPair(string ScreenName, Sprite BgSprite);

/// <summary>The window before a resource game: its picture and title, how to play it, and the way in.</summary>
public sealed class ResourceGameIntroScreen() : InteractableScreen(Routes.ResourceGameIntro), ICacheComponent
{
    private const string Playlist = "ResourceGame";

    private MinigameTutorialButton _tutorialButton = null!;
    private Button _playButton = null!;
    private Image _bgImage = null!;
    private Text _gameTitleText = null!;
    private Node _standIn = null!;
    private ResourceGameIntroData? _introData;

    public List<GameNameBgPair> IntroBgsForEachGame { get; init; } = [];

    public MovementTransition WindowMovementTransition { get; private set; } = null!;
    public CanvasGroupAlphaTransition GeneralAlphaTransition { get; private set; } = null!;

    /// <summary>The window slides in over the scene as that fades in.</summary>
    protected override IEnumerable<IInterfaceTransition> Transitions => [WindowMovementTransition, GeneralAlphaTransition];

    /// <summary>
    /// Empty until Present has stored data, and also when the data names no route.
    /// </summary>
    private string MinigameScreenName => _introData?.GameScreenName ?? "";

    public void CacheComponents()
    {
        var parts = Node.FindParts("TutorialBtn", "PlayBtn", "windowBG", "BG", "gameTitleText", "StandIn");
        _tutorialButton = parts.Get<MinigameTutorialButton>("TutorialBtn");
        _playButton = parts.Get<Button>("PlayBtn");
        // The picture and the sliding movement are two components of the same "windowBG" node.
        _bgImage = parts.Get<Image>("windowBG");
        WindowMovementTransition = parts.Get<MovementTransition>("windowBG");
        GeneralAlphaTransition = parts.Get<CanvasGroupAlphaTransition>("BG");
        _gameTitleText = parts.Get<Text>("gameTitleText");
        _standIn = parts.Get("StandIn");
    }

    public override void TransitionIn()
    {
        if (Json.TryRead<ResourceGameIntroData>(NavigationProps, out var introData))
            Present(introData);
        // The game went with the scene: this is a way back out of it.
        if (_introData is null)
        {
            NavigationController.ReturnHome();
            return;
        }

        // Reached only with data in place, so neither the sound nor the window appears when the
        // screen turns back home.
        SoundEffectHelper.InterfaceWoosh();
        base.TransitionIn();
    }

    public void NavigateToMiniGameScreen()
    {
        AudioService.PlayPlaylist(Playlist);
        NavigationController.NavigateTo(MinigameScreenName);
    }

    protected override void OnCreate()
    {
        _playButton.SetListener(() =>
        {
            NavigateToMiniGameScreen();
            SoundEffectHelper.Click();
        });
        base.OnCreate();
    }

    private void Present(ResourceGameIntroData introData)
    {
        // Must come first: MinigameScreenName reads this field, and the picture lookup below would
        // otherwise search for the previous game's route.
        _introData = introData;
        _bgImage.Sprite = IntroBgsForEachGame.Find(pair => pair.ScreenName == MinigameScreenName)?.BgSprite;
        _standIn.SetActive(_bgImage.Sprite is null);
        _tutorialButton.TutorialResourcesLink = introData.GameTutorialResource ?? "";
        // The title is a locale key and not display text, so it goes to the LocalizationComponent
        // beside the text.
        if (!string.IsNullOrEmpty(introData.GameTitle))
            _gameTitleText.Node.Get<LocalizationComponent>().LocaleKey = LocaleKey.Of(introData.GameTitle);
    }
}
