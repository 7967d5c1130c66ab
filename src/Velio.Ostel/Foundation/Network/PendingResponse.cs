namespace Velio.Network;

/// <summary>Lets a request run on by itself.</summary>
public static class PendingResponse
{
    /// <summary>Hands the answer to <paramref name="onDone"/> when it comes; nobody waits for it.</summary>
    public static void Then(this Task<APIResponse> request, Action<APIResponse>? onDone)
    {
        Deliver().Forget();

        async Task Deliver()
        {
            var response = await request;
            onDone?.Invoke(response);
        }
    }
}
