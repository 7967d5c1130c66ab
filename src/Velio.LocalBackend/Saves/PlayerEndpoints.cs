using Velio.LocalBackend.Content;
using Velio.LocalBackend.Http;

namespace Velio.LocalBackend.Saves;

/// <summary>The avatar, the stories seen and the survey answers. Lists only grow, so a late request drops nothing.</summary>
internal sealed class PlayerEndpoints(SaveStore saves, ShippedAssets assets)
{
    // The game's survey screen takes no more than this, and with one answer for each level of the pack, a saved game
    // stays far below its bound however long the answers are.
    private const int MaxAnswerLength = 500;
    private const int MaxQuestionLength = 1000;

    public void Map(Api api)
    {
        api.Player("PATCH", "/avatar", saves.Changing(SetAvatar));
        api.Player("PATCH", "/avatar/unlocks", saves.Changing(AddAvatarPieces));
        api.Player("PATCH", "/story", saves.Changing((_, game) => game with { WatchedOpeningStory = true }));
        api.Player("PATCH", "/story/final", saves.Changing((_, game) => game with { WatchedFinalStory = true }));
        api.Player("PATCH", "/tutorialOverview", saves.Changing((_, game) => game with { WatchedOverviewTutorial = true }));
        api.Player("POST", "/watchedMinigameTut", saves.Changing(AddTutorials));
        api.Player("PATCH", "/surveys", saves.Changing(AddSurveys));
    }

    private static SavedGame SetAvatar(Call call, SavedGame game)
    {
        var look = call.Body<AvatarBody>().AvatarData;
        return game with
        {
            Avatar = new AvatarLook(
                Valid.Number(look.Gender, "gender", max: AvatarLook.GenderNotDefined),
                Valid.Id(look.SkinId ?? ""), Valid.Id(look.HairId ?? ""),
                Valid.Id(look.ClothesId ?? ""), Valid.Id(look.AccessoriesId ?? "")),
        };
    }

    private static SavedGame AddAvatarPieces(Call call, SavedGame game) => game with
    {
        UnlockedAvatarPieces = Valid.Ids(game.UnlockedAvatarPieces.Union(call.Body<UnlocksBody>().UnlockedAvatarPieces)),
    };

    private static SavedGame AddTutorials(Call call, SavedGame game) => game with
    {
        WatchedTutorials = Valid.Ids(game.WatchedTutorials.Union(call.Body<TutorialsBody>().WatchedMinigameTutorials)),
    };

    // A level's last answer wins: a player whose first answer seemed to fail may have typed another.
    private SavedGame AddSurveys(Call call, SavedGame game)
    {
        var sent = Valid.List(call.Body<SurveysBody>().SurveysData.AnsweredSurveys).Select(survey => survey with
        {
            LevelId = Valid.Level(survey.LevelId, assets.Rules),
            SurveyQuestion = Valid.Text(survey.SurveyQuestion, "survey question", MaxQuestionLength),
            SurveyAnswer = Valid.Text(survey.SurveyAnswer, "survey answer", MaxAnswerLength),
        });
        var all = game.Surveys.Concat(sent);
        return game with { Surveys = Valid.List(all.GroupBy(survey => Valid.Id(survey.LevelId)).Select(same => same.Last())) };
    }

    private sealed record AvatarBody(AvatarLook AvatarData);

    private sealed record UnlocksBody(string[] UnlockedAvatarPieces);

    private sealed record TutorialsBody(string[] WatchedMinigameTutorials);

    private sealed record SurveysBody(SurveyList SurveysData);

    private sealed record SurveyList(AnsweredSurvey[] AnsweredSurveys);
}
