/*
 * A plain value snapshot that HealthBarSystem fills and the views compare with the one before. The
 * system updates the same copy in place, so a field that is not written in a frame keeps its last
 * value.
 */
namespace com.quorvane.KOVA;

/// <summary>Everything that a health bar shows.</summary>
public struct HealthBarInfo
{
    public float health;
    public float maxHealth;
    public float lifePercent;
    public bool inRadiationEffect;
    public int radiationStackCount;
    public bool inHealthBarAnimation;
    /// <summary>
    /// Stage time at which the running hold began, not a time still to come.
    /// </summary>
    public float timeToStartHealthBarAnimation;
    public float delayedLifePercent;
    public int bonetoothStackCount;
    public bool inGrimReaperEffect;
    public int grimReaperStackCount;
    public bool inKrakenEyeEffect;
    public int krakenEyeStackAmount;
    public float jetpackPercent;
    public int currentArmour;
    public float healthBarrierPercent;
    public int healthBarrierValue;
    public bool reloadActive;
    public float reloadProgress;
    public bool reloadShotCountVisible;
    /// <summary>
    /// Runs from the magazine size down to 1, and is 0 while no count applies.
    /// </summary>
    public int shotsToReload;
    public int armourRemoved;
    public float guillotinePercent;
    public float selfDestroyPercent;
    public bool targetIndicatorVisible;
    public bool isWantedPosterTarget;
    public bool enraged;
    public int bleedStackCount;
    public float bleedFillAmount;
    public bool executeNearbyContender;
}
