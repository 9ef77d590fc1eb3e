namespace Kova.Platform;

/// <summary>A question to the bundle catalogue. A routine waits for the answer by yielding it.</summary>
public sealed class BundleRequest : Operation
{
    /// <summary>A count of keys or of bytes, as the call that made the request says.</summary>
    public long Result { get; private set; }

    internal void Succeed(long result)
    {
        Result = result;
        Finish();
    }

    internal void Fail(ServiceError error) => Finish(new RemoteProviderException(error.ToString()));
}
