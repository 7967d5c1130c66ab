using Velio.Navigation;
using Velio.StoryTelling;

namespace Velio.Screens.Settings;

/// <summary>Tells a stored story again.</summary>
public abstract class StoryReplayButton(string pathToLoad) : RouterButton
{
    protected override void OnCreate() =>
        Button.SetListener(() => Router.NavigateTo(Routes.Storytelling, Json.Write(new StoryTellingNavigationProps(pathToLoad))));
}

/// <summary>Opens the story that explains the map.</summary>
public sealed class OverviewTutorialButton() : StoryReplayButton(StoryPaths.Navigation);

/// <summary>Opens the opening story.</summary>
public sealed class StoryTellingButton() : StoryReplayButton(StoryPaths.Initial);
