using Velio.Helper;
using Velio.Localization;
using Velio.Navigation;
using Velio.Screens.Settings;

namespace Velio.RegionMap;

/// <summary>The picture in the window of one resource game.</summary>
public sealed record GameNameBgPair(string ScreenName, Sprite BgSprite);

/// <summary>The window before a resource game: its picture and title, how to play it, and the way in.</summary>
public sealed class ResourceGameIntroScreen() : InteractableScreen(Routes.ResourceGameIntro), ICacheComponent
{
    private const string Playlist = "ResourceGame";

    private MinigameTutorialButton _tutorialButton = null!;
    private Image _bgImage = null!;
    private Text _gameTitleText = null!;
    private Node _standIn = null!;
    private ResourceGameIntroData? _introData;

    public List<GameNameBgPair> IntroBgsForEachGame { get; init; } = [];

    private string MinigameScreenName => _introData?.GameScreenName ?? "";

    public void CacheComponents()
    {
        _tutorialButton = Node.Find<MinigameTutorialButton>("TutorialBtn");
        _bgImage = Node.Find<Image>("windowBG");
        _gameTitleText = Node.Find<Text>("gameTitleText");
        _standIn = Node.Find("StandIn");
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
        Node.Find<Button>("PlayBtn").SetListener(() =>
        {
            NavigateToMiniGameScreen();
            SoundEffectHelper.Click();
        });
        base.OnCreate();
    }

    private void Present(ResourceGameIntroData introData)
    {
        _introData = introData;
        _bgImage.Sprite = IntroBgsForEachGame.Find(pair => pair.ScreenName == MinigameScreenName)?.BgSprite;
        _standIn.SetActive(_bgImage.Sprite is null);
        _tutorialButton.TutorialResourcesLink = introData.GameTutorialResource ?? "";
        if (!string.IsNullOrEmpty(introData.GameTitle))
            _gameTitleText.Node.Get<LocalizationComponent>().LocaleKey = LocaleKey.Of(introData.GameTitle);
    }
}
