namespace com.quorvane.KOVA;

/// <summary>Passes its contacts on as events.</summary>
// TODO: forward them.
public sealed class CollisionEventForwarding : Behaviour;
