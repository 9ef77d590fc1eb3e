namespace Kova.Platform;

/// <summary>A backend account as it stood at login.</summary>
/// <param name="LinkedAccount">The sign-in user that the account is linked to, if any.</param>
/// <param name="NewlyCreated">The login made the account, which holds nothing yet.</param>
public sealed record LoginResult(
    string PlayerId,
    SignInUser? LinkedAccount,
    Dictionary<string, string> PlayerData,
    Dictionary<string, int> Balances,
    bool NewlyCreated = false
);
