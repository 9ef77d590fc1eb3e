/*
 * Checks the order, the lifetime and the independence of a relay's listeners. The methods A, B and
 * C each append their letter to _heard, so the string is the exact sequence of calls over all
 * dispatches of a test.
 */
namespace Kova.Tests;

public class RelayTests
{
    private string _heard = "";

    private void A() => _heard += "a";

    private void B() => _heard += "b";

    private void C() => _heard += "c";

    [Theory]
    [InlineData(RelayOrder.NewestFirst, "baa")]
    [InlineData(RelayOrder.OldestFirst, "aba")]
    public void ListenersAreCalledInTheChosenOrderAndNeverTwice(RelayOrder order, string expected)
    {
        var relay = new Relay(order);
        relay.AddListener(A);
        relay.AddOnce(B);
        Assert.False(relay.AddListener(A));
        relay.Dispatch();
        relay.Dispatch();
        // Newest first gives "ba", then "a" as B was there for one call only; oldest first gives
        // "ab", then "a".
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void AListenerMayAddRemoveAndDispatchAgain()
    {
        var relay = new Relay(RelayOrder.OldestFirst);
        relay.AddOnce(() =>
        {
            relay.RemoveListener(A);
            relay.AddListener(C);
            relay.Dispatch();
        });
        relay.AddListener(A);
        relay.AddListener(B);
        relay.Dispatch();
        // The inner dispatch calls B and C. The outer one then goes on past the removed A to B,
        // and leaves out C, which was added after it began. The one-time listener is gone before
        // the inner dispatch, or it would call itself again.
        Assert.Equal(("bcb", 2), (_heard, relay.ListenerCount));
    }

    // Many relays of pooled copies are never listened to, and each copy has its own.
    [Fact]
    public void ARelayThatNobodyListensToIsTheRelayAloneAndEachKeepsItsOwnListeners()
    {
        var (heard, idle) = (new Relay(RelayOrder.OldestFirst), new Relay(RelayOrder.OldestFirst));
        heard.AddListener(A);
        heard.Dispatch();
        idle.Dispatch();
        // Dispatching and clearing must work on a relay that never had a listener.
        idle.RemoveAll();

        Assert.Equal(0, EngineTest.BytesBeyondItself(() => new Relay(RelayOrder.OldestFirst)));
        Assert.Equal(("a", 1, 0), (_heard, heard.ListenerCount, idle.ListenerCount));
    }
}
