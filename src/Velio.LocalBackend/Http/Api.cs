using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Velio.LocalBackend.Accounts;
using Velio.LocalBackend.Storage;

namespace Velio.LocalBackend.Http;

/// <summary>Maps endpoints by who may call them. Each runs as one transaction, committed before its answer leaves.</summary>
internal sealed class Api(
    IEndpointRouteBuilder routes, Database database, Func<string, Account> authenticate, Action<string>? onError)
{
    private static readonly Answer Fault = new(500, "InternalErrorException", "The local back-end failed; see the game's log.");

    public void Anyone(string method, string path, Func<Call, Answer> handle) => Map(method, path, async (context, call) =>
        await SendAsync(context, await database.TransactAsync(() => handle(call))));

    public void Player(string method, string path, Func<Call, Account, Answer> handle) =>
        Anyone(method, path, call => handle(call, authenticate(call.Token)));

    public void Admin(string method, string path, Func<Call, Answer> handle) =>
        Player(method, path, (call, account) => account.IsAdmin ? handle(call) : throw Refusal.NotAdmin());

    /// <summary>
    /// An endpoint whose work does not fit in one transaction, such as stretching a password, which must not hold up
    /// every other request. Each step checks the caller's token again.
    /// </summary>
    public void PlayerInSteps(string method, string path, Func<Call, Steps, Task<Answer>> handle) =>
        Map(method, path, async (context, call) =>
            await SendAsync(context, await handle(call, new Steps(database, () => authenticate(call.Token)))));

    /// <summary>A public download for a browser or a video decoder: no envelope, no database.</summary>
    public void Download(string path, Func<Call, IResult> handle) =>
        Map("GET", path, (context, call) => handle(call).ExecuteAsync(context));

    public void RefuseOtherPaths() => routes.MapFallback("{**path}", context => SendAsync(context, Refusal.NotFound().Answer));

    private void Map(string method, string path, Func<HttpContext, Call, Task> respond) =>
        routes.MapMethods(path, [method], async context =>
        {
            try
            {
                await respond(context, await Call.ReadAsync(context.Request));
            }
            catch (Refusal refusal)
            {
                await SendAsync(context, refusal.Answer);
            }
            catch (Exception fault) when (fault is not (OperationCanceledException or ConnectionResetException))
            {
                // The pattern is logged and not the real path, which may hold an e-mail address.
                onError?.Invoke(
                    fault is LocalServerException ? fault.Message : $"The local back-end failed on {method} {path}: {fault}");
                await SendAsync(context, Fault);
            }
        });

    private static Task SendAsync(HttpContext context, Answer answer) => context.Response.HasStarted
        ? Task.CompletedTask
        : Results.Text(answer.ToEnvelope(), "application/json; charset=utf-8", statusCode: answer.Status).ExecuteAsync(context);
}

/// <summary>Runs transactions one by one as the caller of an endpoint.</summary>
internal sealed class Steps(Database database, Func<Account> authenticate)
{
    public Task<T> As<T>(Func<Account, T> work) => database.TransactAsync(() => work(authenticate()));
}
