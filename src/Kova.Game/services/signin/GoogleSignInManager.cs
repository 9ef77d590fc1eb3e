namespace com.quorvane.KOVA;

/// <summary>The platform's account sign-in.</summary>
// TODO: signing in, silently and by hand.
public static class GoogleSignInManager
{
    public static bool IsAuthenticated => Services.SignIn.User is not null;

    public static void GetServerAuthCode(Action<string> onCode) => Services.SignIn.RequestAuthCode(onCode);
}
