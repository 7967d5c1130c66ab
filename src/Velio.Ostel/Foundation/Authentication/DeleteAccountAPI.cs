/*
 * Posts the password to the authorization service as an authorized request; the method returns
 * nothing, so the caller can learn the outcome only through the callback.
 */
using Velio.Network;

namespace Velio.Authentication;

/// <summary>Deletes the signed-in user's account.</summary>
public static class DeleteAccountAPI
{
    public const string DELETE_ACC_URL = "/deleteaccount";

    public static void DeletePlayerAccount(string playerPassword, Action<APIResponse>? onDone) => APIController
        .Post(APIRequest.Authorized(APIType.Authorization, DELETE_ACC_URL, new DeleteAccountRequestData(playerPassword)))
        .Then(onDone);

    private sealed record DeleteAccountRequestData(string password);
}
