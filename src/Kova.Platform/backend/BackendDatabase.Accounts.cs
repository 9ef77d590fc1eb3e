namespace Kova.Platform;

internal sealed partial class BackendDatabase
{
    /// <param name="formerPlayer">
    /// Whom the device last logged in as. A player that this file no longer has is made again under that id, so that a
    /// backend started afresh takes the device's save back on the account that it belonged to; an account that exists is
    /// never handed to a device that it does not own.
    /// </param>
    public LoginResult LogIn(string deviceId, bool create, string? formerPlayer = null) =>
        LogIn(
            OwnerOf(deviceId),
            create,
            player => Attach(player, deviceId),
            formerPlayer is { Length: > 0 } && !Exists(formerPlayer) ? formerPlayer : null
        );

    public LoginResult LogIn(SignInUser user, bool create) =>
        LogIn(OwnerOf(user), create, player => Attach(player, user));

    public void Link(string player, string deviceId, bool force)
    {
        if (!force && OwnerOf(deviceId) is { } owner && owner != player)
            throw new RefusedException(ServiceErrorCode.DeviceAlreadyLinked, "The device belongs to another player.");
        Attach(player, deviceId);
    }

    public void Link(string player, SignInUser user, bool force)
    {
        if (!force && OwnerOf(user) is { } owner && owner != player)
            throw new RefusedException(
                ServiceErrorCode.LinkedAccountAlreadyClaimed,
                "The account belongs to another player."
            );
        if (!force && AccountOf(player) is { } linked && linked.Id != user.Id)
            throw new RefusedException(ServiceErrorCode.AccountAlreadyLinked, "The player has another account.");
        Attach(player, user);
    }

    public void Unlink(string player)
    {
        if (Sql.Execute("DELETE FROM accounts WHERE player = @1", player) == 0)
            throw new RefusedException(ServiceErrorCode.AccountNotLinked, "No account is linked.");
    }

    private LoginResult LogIn(string? player, bool create, Action<string> attach, string? lostPlayer = null)
    {
        if (player is not null)
            return new LoginResult(player, AccountOf(player), Data(player), Balances(player), IsUntouched(player));
        if (!create)
            throw new RefusedException(ServiceErrorCode.AccountNotFound, "There is no such player.");
        if (lostPlayer is not null)
            Log.Warning(
                $"Backend: player {lostPlayer} was not found, and is made again for the device that was theirs."
            );
        player = CreatePlayer(attach, lostPlayer ?? NewId(16));
        return new LoginResult(player, AccountOf(player), Data(player), Balances(player), NewlyCreated: true);
    }

    private string CreatePlayer(Action<string> attach, string player)
    {
        using var transaction = Sql.BeginTransaction();
        Sql.Execute("INSERT INTO players (id, joined) VALUES (@1, @2)", player, Host.Clock.UtcNow.Ticks);
        attach(player);
        transaction.Commit();
        return player;
    }

    private void Attach(string player, string deviceId) =>
        Sql.Execute("REPLACE INTO devices VALUES (@1, @2)", deviceId, player);

    // Both columns are unique, so this also ends any earlier link of either side.
    private void Attach(string player, SignInUser user) =>
        Sql.Execute("REPLACE INTO accounts VALUES (@1, @2, @3)", user.Id, user.DisplayName, player);

    /// <summary>
    /// Nothing has been written to the player since they were made: an earlier login made them, and its answer was lost
    /// or the game ended before its save took it in.
    /// </summary>
    private bool IsUntouched(string player) =>
        Sql.Text(
            "SELECT 1 FROM balances WHERE player = @1 UNION ALL SELECT 1 FROM data WHERE player = @1 LIMIT 1",
            player
        )
            is null;

    private bool Exists(string player) => Sql.Text("SELECT 1 FROM players WHERE id = @1", player) is not null;

    private string? OwnerOf(string deviceId) => Sql.Text("SELECT player FROM devices WHERE id = @1", deviceId);

    private string? OwnerOf(SignInUser user) => Sql.Text("SELECT player FROM accounts WHERE id = @1", user.Id);

    private SignInUser? AccountOf(string player) =>
        Sql.Rows("SELECT id, name FROM accounts WHERE player = @1", player) is [var row] ? new(row[0], row[1]) : null;
}
