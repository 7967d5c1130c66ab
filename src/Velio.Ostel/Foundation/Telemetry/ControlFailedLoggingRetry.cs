using Velio;
using Velio.Network;

namespace Game.Log;

/// <summary>Keeps the play records whose post failed, in a file that outlives the run and holds no token.</summary>
public sealed class ControlFailedLoggingRetry
{
    public const int MAX_REQUESTS_SENT_PER_ATTEMPT = 3;
    public const int MAX_ATTEMPTS_MADE_PER_REQUEST = 3;

    private readonly string _path = FileHelper.InDataFolder("failedLogAttempts", "failedLogAttemptsQueue.json");

    public ControlFailedLoggingRetry() => FailedLogAttemptsQueue = LoadStoredAttemptsQueue();

    /// <summary>Oldest first.</summary>
    public Queue<FailedLogAttempt> FailedLogAttemptsQueue { get; }

    public void AddFailedAttemptToQueue(APIRequest requestData, string requestType, string userId)
    {
        FailedLogAttemptsQueue.Enqueue(new FailedLogAttempt
        {
            AttemptId = Guid.NewGuid().ToString(),
            UserId = userId,
            RequestData = requestData,
            RequestType = requestType,
        });
        SaveAttemptsQueue();
    }

    /// <summary>Sends the signed-in user's oldest entries again; one that fails returns to the back of the queue.</summary>
    public void TrySendStoredLogs()
    {
        var (sent, hasChanged) = (0, false);
        for (var left = FailedLogAttemptsQueue.Count; left > 0 && sent < MAX_REQUESTS_SENT_PER_ATTEMPT; left--)
        {
            var attempt = FailedLogAttemptsQueue.Dequeue();
            if (attempt.NumRetriesMade > MAX_ATTEMPTS_MADE_PER_REQUEST)
                hasChanged = true;
            else if (attempt.UserId != APIController.AuthenticationState.UserIdentification)
                FailedLogAttemptsQueue.Enqueue(attempt);
            else
            {
                (sent, hasChanged) = (sent + 1, true);
                attempt.PrepareSendRequestAgain(RequeueIfFailed);
            }
        }
        if (hasChanged)
            SaveAttemptsQueue();
    }

    private void RequeueIfFailed(RetryRequestResult result)
    {
        if (result.ResponseResult is { hasErrorCode: true })
            FailedLogAttemptsQueue.Enqueue(result.RetryData with { NumRetriesMade = result.RetryData.NumRetriesMade + 1 });
    }

    private Queue<FailedLogAttempt> LoadStoredAttemptsQueue() =>
        Json.ReadOrEmpty<Queue<FailedLogAttempt>>(FileHelper.TryRead(_path));

    private void SaveAttemptsQueue() => FileHelper.TryWrite(_path, Json.Write(FailedLogAttemptsQueue));

    /// <summary>The outcome of a replay; it has no answer when nothing could be sent.</summary>
    public sealed record RetryRequestResult(FailedLogAttempt RetryData, APIResponse? ResponseResult);

    /// <summary>One failed request, and whose it was.</summary>
    public sealed record FailedLogAttempt
    {
        public string? AttemptId { get; init; }
        public string? UserId { get; init; }
        public int NumRetriesMade { get; init; }

        /// <summary>A copy of the request without its token.</summary>
        public APIRequest? RequestData
        {
            get;
            init => field = value is null
                ? null
                : new APIRequest(value.APIToUse, value.PathUrl, value.Body, null) { Method = value.Method };
        }

        public string? RequestType { get; init; }

        public void PrepareSendRequestAgain(Action<RetryRequestResult> onRequestDone)
        {
            if (SendRequestAgain() is { } pending)
                pending.Then(response => onRequestDone(new RetryRequestResult(this, response)));
            else
                onRequestDone(new RetryRequestResult(this, null));
        }

        private Task<APIResponse>? SendRequestAgain()
        {
            if (RequestData is not { PathUrl: not null } stored)
                return null;
            var token = APIController.AuthenticationState.GetAuthToken();
            var request = new APIRequest(stored.APIToUse, stored.PathUrl, stored.Body, token);
            return RequestType?.ToUpperInvariant() switch
            {
                "POST" => APIController.Post(request),
                "PATCH" => APIController.Patch(request),
                "GET" => APIController.Get(request),
                _ => null,
            };
        }
    }
}
