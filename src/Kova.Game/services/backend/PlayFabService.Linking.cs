namespace com.quorvane.KOVA;

// TODO: sign in to the platform's account, link it and log in with it.
public sealed partial class PlayFabService
{
    public enum PlatformAccountType
    {
        Google,
        Apple,
    }

    public bool IsAnyCloudCredentialsLinked => IsPlatformAccountLinked(PlatformAccountType.Google);

    public bool IsPlatformAccountLinked(PlatformAccountType platform) =>
        platform == PlatformAccountType.Google && !string.IsNullOrEmpty(LinkedGooglePlayAccount);

    public IEnumerator SignIntoCloudPlatform()
    {
        yield break;
    }

    public IEnumerator LogInUsingCloudAccount(Action<ServiceErrorCode>? onError)
    {
        yield break;
    }
}
