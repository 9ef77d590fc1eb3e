namespace Kova.Platform;

/// <summary>Carries the requests to one local service, and its answers back: in order, on a later frame unless sent with <see cref="SendNow"/>.</summary>
/// <param name="network">The device whose connection the service needs; null when it needs none.</param>
public sealed class ServiceLine(IDevice? network = null)
{
    private readonly Queue<Action> _waiting = [];

    public ServiceCondition Condition
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _waiting.Count; i++)
                GameLoop.Post(AnswerNext);
        }
    }

    internal void Send<T>(Func<T> work, Action<T>? onSuccess, Action<ServiceError>? onError)
    {
        T result = default!;
        Send(
            () =>
            {
                result = work();
            },
            () => onSuccess?.Invoke(result),
            onError
        );
    }

    internal void Send(Action work, Action? onSuccess, Action<ServiceError>? onError)
    {
        // The request joins the queue only once a frame has begun, so nothing can answer it in the frame that sent it.
        GameLoop.Post(() =>
        {
            _waiting.Enqueue(() => Answer(work, onSuccess, onError));
            AnswerNext();
        });
    }

    /// <summary>
    /// For a service that only reads what ships with the game: the answer comes at once, on the caller's frame, unless
    /// the line is stalled or older requests still wait, which keeps the answers in order.
    /// </summary>
    internal void SendNow<T>(Func<T> work, Action<T> onSuccess, Action<ServiceError> onError)
    {
        if (Condition == ServiceCondition.Stalled || _waiting.Count > 0)
        {
            Send(work, onSuccess, onError);
            return;
        }
        T result = default!;
        Answer(() => result = work(), () => onSuccess(result), onError);
    }

    /// <summary>For callers that only want to know whether it worked.</summary>
    internal void Tell(Action work, Action<bool>? onDone) =>
        Send(work, () => onDone?.Invoke(true), _ => onDone?.Invoke(false));

    private void AnswerNext()
    {
        if (Condition != ServiceCondition.Stalled && _waiting.TryDequeue(out var answer))
            answer();
    }

    private void Answer(Action work, Action? onSuccess, Action<ServiceError>? onError)
    {
        if (Attempt(work) is { } error)
            onError?.Invoke(error);
        else
            onSuccess?.Invoke();
    }

    private ServiceError? Attempt(Action work)
    {
        if (Condition == ServiceCondition.Offline || network is { IsOnline: false })
            return new(ServiceErrorCode.ConnectionError, "There is no connection.");
        if (Condition == ServiceCondition.Failing)
            return new(ServiceErrorCode.ServiceUnavailable, "The service is unavailable.");
        try
        {
            work();
            return null;
        }
        catch (RefusedException refusal)
        {
            return refusal.Error;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return new(ServiceErrorCode.Unknown, e.Message);
        }
    }
}
