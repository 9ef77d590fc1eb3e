namespace com.quorvane.KOVA;

/// <summary>The merchant's offers after a miniboss.</summary>
// TODO: offer and apply them.
public sealed class MerchantMinibossRewardsSystem : Behaviour;
