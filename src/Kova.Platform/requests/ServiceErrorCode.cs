namespace Kova.Platform;

/// <summary>The kinds of failure that a service reports.</summary>
public enum ServiceErrorCode
{
    Success = 0,
    Unknown = 1,
    ConnectionError = 2,
    ServiceUnavailable = 3,
    NotAuthenticated = 4,
    InvalidRequest = 5,
    AccountNotFound = 6,
    AccountAlreadyLinked = 7,
    AccountNotLinked = 8,
    DeviceAlreadyLinked = 9,
    NotReady = 10,

    /// <summary>The sign-in account belongs to another backend account.</summary>
    LinkedAccountAlreadyClaimed = 1012,
}
