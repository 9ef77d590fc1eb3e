namespace Kova.Platform;

/// <summary>Why a service refused a request or could not answer it.</summary>
public sealed record ServiceError(ServiceErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
