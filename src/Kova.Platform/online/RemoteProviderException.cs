namespace Kova.Platform;

/// <summary>A bundle that the remote provider could not deliver, with the web request's own error text.</summary>
public sealed class RemoteProviderException(string webRequestError) : IOException(webRequestError)
{
    public string WebRequestError { get; } = webRequestError;
}
