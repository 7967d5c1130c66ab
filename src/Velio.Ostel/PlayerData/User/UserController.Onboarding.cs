/*
 * Keeps track in OverviewData of the stories and tutorials the user has seen, and reports new
 * ones. CompleteStoryTelling picks the path by id: the three known ids set a flag through
 * MarkWatched, and other ids join the list of minigame tutorials.
 */
using Velio.Network;
using Velio.StoryTelling;

namespace Velio;

// What was seen is marked at once and reported once; a failed report is only logged.
public sealed partial class UserController
{
    public Task CompleteStoryTelling(string storytellingId)
    {
        switch (storytellingId)
        {
            case StoryIds.Initial:
                return CompleteInitialStoryTelling();
            case StoryIds.Final:
                return CompleteFinalStoryTelling();
            case StoryIds.NavigationTutorial:
                return CompleteOverviewTutorial();
            default:
                // The caller gets a finished task here and does not wait for the report.
                SetWatchedMinigameTutorial(storytellingId).Forget();
                return Task.CompletedTask;
        }
    }

    public Task CompleteOverviewTutorial() =>
        MarkWatched(OverviewData with { haveWatchedOverviewTutorial = true }, "/tutorialOverview");

    public Task SetWatchedMinigameTutorial(string minigameType)
    {
        var watched = OverviewData.watchedMinigameTutorials;
        if (watched.Contains(minigameType))
            return Task.CompletedTask;
        // The list is changed in place, and copies made by the with expressions share it, so the
        // entry survives later changes of the flags. The request carries the whole list.
        watched.Add(minigameType);
        var body = new UpdateWatchedTutorialsRequest(APIController.AuthenticationState.UserIdentification, watched);
        return APIController.Post(GameService.Request("/watchedMinigameTut", body)).Traced();
    }

    /// <summary>
    /// Keeps no mark, so a second call posts again.
    /// </summary>
    public Task SendGameCompleteLog() => APIController.Post(GameService.Request("/log/gameComplete")).Traced();

    private Task CompleteInitialStoryTelling() => MarkWatched(OverviewData with { haveWatchedStorytelling = true }, "/story");

    private Task CompleteFinalStoryTelling() =>
        MarkWatched(OverviewData with { haveWatchedFinalStorytelling = true }, "/story/final");

    private Task MarkWatched(GameOverviewDataResponse marked, string path)
    {
        // Records compare by value, so setting a flag that is already set gives an equal copy and
        // sends nothing.
        if (marked == OverviewData)
            return Task.CompletedTask;
        // Stored before the request starts, so a second call made while it is under way stops at
        // the check above.
        OverviewData = marked;
        return APIController.Patch(GameService.Request(path)).Traced();
    }

    private sealed record UpdateWatchedTutorialsRequest(string userId, List<string> watchedMinigameTutorials);
}
