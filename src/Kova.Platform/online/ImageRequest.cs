using Kova.Engine.Drawing;

namespace Kova.Platform;

/// <summary>One picture on its way. A routine waits for it by yielding it.</summary>
public sealed class ImageRequest : Operation
{
    public Texture? Texture { get; private set; }

    /// <summary>No answer came: the device is offline or the service is down.</summary>
    public bool IsConnectionError { get; private set; }

    /// <summary>An answer came, but it holds no picture.</summary>
    public bool IsProtocolError { get; private set; }

    /// <summary>Why it failed, in words for the log; empty when it worked.</summary>
    public string ErrorText { get; private set; } = "";

    internal void Succeed(Texture texture)
    {
        Texture = texture;
        Finish();
    }

    internal void Fail(ServiceError error)
    {
        IsConnectionError = error.Code is ServiceErrorCode.ConnectionError or ServiceErrorCode.ServiceUnavailable;
        IsProtocolError = !IsConnectionError;
        ErrorText = error.Message;
        Finish(new IOException(error.ToString()));
    }
}
