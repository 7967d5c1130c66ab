/*
 * Wraps the answers in a request body and returns the raw response, so the caller must check
 * hasErrorCode to notice a failure.
 */
using Velio.Network;

namespace Velio;

/// <summary>Saves the whole list of survey answers.</summary>
public static class UserSurveysAPI
{
    public const string PATCH_SURVEYS_DATA = "/surveys";

    public static Task<APIResponse> PatchUserSurveysData(UserSurveysData data) =>
        APIController.Patch(GameService.Request(PATCH_SURVEYS_DATA, new PatchSurveysModel(data)));

    private sealed record PatchSurveysModel(UserSurveysData surveysData);
}
