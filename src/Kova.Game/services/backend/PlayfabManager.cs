namespace com.quorvane.KOVA;

/// <summary>Keeps the game logged in to its backend.</summary>
// TODO: create the service, log in, and watch the connection.
public sealed partial class PlayfabManager : Behaviour
{
    public PlayFabService? service;
}
