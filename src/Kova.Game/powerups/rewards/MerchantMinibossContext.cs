namespace com.quorvane.KOVA;

/// <summary>What a miniboss reward needs to make its offer.</summary>
public readonly record struct MerchantMinibossContext(
    MerchantMinibossRewardsSystem.TextColours textColours,
    LocalizationManager locManager,
    PlayerPowerup playerPowerup
);
