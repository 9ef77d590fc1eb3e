/*
 * Signs in the user named in the settings and issues codes that stand for that user. Both ways of
 * signing in meet in SignIn, which differs only in whether the player is willing; Authenticate
 * then sets User and stores the mark that lets later silent attempts succeed. RequestAuthCode
 * hands out a code, which Redeem trades back for the user.
 */
namespace Kova.Platform;

/// <summary>Signs in the user that the "signIn" settings name, which two profiles may share.</summary>
public sealed class LocalSignIn(IDevice device, PlatformSettings settings, IPreferenceStore state) : ISignIn
{
    private const string RememberedKey = "signIn.remembered";

    /// <summary>
    /// Held in memory only, so a code does not outlive this object.
    /// </summary>
    private readonly Dictionary<string, SignInUser> _codes = [];

    public ServiceLine Line { get; } = new(device);

    public SignInUser? User { get; private set; }

    public void SignInSilently(Action<SignInStatus> onDone) => SignIn(state.HasKey(RememberedKey), onDone);

    public void SignInManually(Action<SignInStatus> onDone) => SignIn(isWilling: true, onDone);

    public void RequestAuthCode(Action<string> onDone) => Line.Send(IssueCode, onDone, _ => onDone(""));

    /// <summary>
    /// Finding and removing are one step, so a second use of the same code is refused.
    /// </summary>
    internal SignInUser Redeem(string code) =>
        _codes.Remove(code, out var user)
            ? user
            : throw new RefusedException(ServiceErrorCode.NotAuthenticated, "The sign-in code is not valid.");

    private void SignIn(bool isWilling, Action<SignInStatus> onDone) =>
        Line.Send(
            () => isWilling ? Authenticate() : SignInStatus.Canceled,
            onDone,
            _ => onDone(SignInStatus.InternalError)
        );

    private SignInStatus Authenticate()
    {
        var id = settings.GetString("signIn.user", "player");
        // An empty id counts as cancelling, and leaves both User and the remembered mark as they
        // were.
        if (id.Length == 0)
            return SignInStatus.Canceled;
        User = new SignInUser(id, settings.GetString("signIn.displayName", id));
        state.SetInt(RememberedKey, 1);
        state.Flush();
        return SignInStatus.Success;
    }

    private string IssueCode()
    {
        if (User is null)
            return "";
        var code = Guid.NewGuid().ToString("N");
        _codes[code] = User;
        return code;
    }
}
