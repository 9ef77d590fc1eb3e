namespace com.quorvane.KOVA;

/// <summary>Static relays outlive the engine's world, so they must drop their listeners when it is reset.</summary>
public static class StaticRelays
{
    public static T ClearedOnReset<T>(this T relay)
        where T : IRelay
    {
        GameLoop.OnReset += relay.RemoveAll;
        return relay;
    }
}
