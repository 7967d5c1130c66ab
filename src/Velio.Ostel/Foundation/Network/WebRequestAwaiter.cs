using System.Runtime.CompilerServices;

namespace Velio.Network;

/// <summary>A request handed to the network, and its answer once that has come.</summary>
public sealed class WebOperation
{
    private Action? _completed;

    public WebOperation(WebRequest request)
    {
        Request = request;
        Finish(Web.Send(request)).Forget();
    }

    public WebRequest Request { get; }

    /// <summary>Null until <see cref="IsDone"/>.</summary>
    public WebResponse? Response { get; private set; }

    public bool IsDone => Response is not null;

    /// <summary>Raised once, on the main thread, when the answer has come.</summary>
    public event Action? Completed
    {
        add => _completed += value;
        remove => _completed -= value;
    }

    private async Task Finish(Task<WebResponse> sending)
    {
        try
        {
            Response = await sending;
        }
        finally
        {
            // A transport that failed must still end the request, or its caller would wait forever.
            Response ??= WebResponse.ConnectionError("The request could not be sent.");
            _completed?.Invoke();
            _completed = null;
        }
    }
}

/// <summary>Lets a <see cref="WebOperation"/> be awaited; the caller then reads the answer from the operation itself.</summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    private readonly WebOperation _operation;
    private Action? _continuation;

    public WebRequestAwaiter(WebOperation operation)
    {
        _operation = operation;
        operation.Completed += OnOperationCompleted;
    }

    public bool IsCompleted => _operation.IsDone;

    public void OnCompleted(Action continuation)
    {
        if (_operation.IsDone)
            continuation();
        else
            _continuation = continuation;
    }

    public void GetResult()
    {
    }

    private void OnOperationCompleted() => _continuation?.Invoke();
}

public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this WebOperation operation) => new(operation);
}
