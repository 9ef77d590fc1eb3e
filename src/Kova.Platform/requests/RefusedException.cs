namespace Kova.Platform;

/// <summary>Thrown inside a local service to answer the request in hand with an error.</summary>
internal sealed class RefusedException(ServiceErrorCode code, string message) : Exception(message)
{
    public ServiceError Error { get; } = new(code, message);
}
