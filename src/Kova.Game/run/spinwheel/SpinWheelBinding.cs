using com.quorvane.KOVA.Database;

namespace com.quorvane.KOVA.ui;

/// <summary>What one slot of a spin wheel pays.</summary>
public sealed record SpinWheelBinding(
    SpinnerRewardType rewardType,
    AdsSpinWheel? specialEntity = null,
    BasePowerup? powerup = null,
    EquipmentConfig? equipment = null
);
