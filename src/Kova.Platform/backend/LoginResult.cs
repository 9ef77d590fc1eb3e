namespace Kova.Platform;

/// <summary>A backend account as it stood at login.</summary>
/// <param name="LinkedAccount">The sign-in user that the account is linked to, if any.</param>
/// <param name="NewlyCreated">
/// The account is as a login made it, with nothing written to it since: this login made it, or an earlier one whose
/// answer never reached the game.
/// </param>
public sealed record LoginResult(
    string PlayerId,
    SignInUser? LinkedAccount,
    Dictionary<string, string> PlayerData,
    Dictionary<string, int> Balances,
    bool NewlyCreated = false
);
