namespace com.quorvane.KOVA;

/// <summary>A looting run as it stood when its last room was loaded, so that it can be resumed.</summary>
public sealed partial class PauseStateSaveData
{
    public bool canResume;
    public string appVersion = "";
    public string levelID = "";
    public int roomIndex;

    // The hero
    public float healthValue;
    public float maxHealthValueScale; // what the run has added to the maximum; 0 in older saves
    public float healthBarrierValue;
    public float gunPartHealed;
    public int armourAdded;
    public int armourRemoved;
    public bool firstArmourRemoved;
    public int totalHits;
    public int numLives;
    public int playerLevel;
    public int attackCount;
    public int reloadCount;
    public int machineKills;
    public int zombieKills;
    public int experience;
    public int experienceConsumed;

    // Powerup counters and the state of the run
    public int bonetoothCount;
    public int reaperLevel;
    public int krakenEyeStackAmount;
    public int krakenEyeLevel;
    public bool reviveConsumed;
    public bool startFromMerchant;
    public int goldenEggPowerupCount;
    public int bonusPowerupTriggered;
    public bool extraLevelPowerup;

    // What the run has earned
    public int lastCarParts;
    public int lastCash;
    public int lastGold;
    public RewardDropData rewardDrop = new();
    public ResumeStateLootingGameStats lootingGameStats = new();

    /// <summary>Leaves nothing to resume. The version stays.</summary>
    public void Clear()
    {
        canResume = false;
        levelID = "";
        roomIndex = 0;
        healthValue = 0;
        maxHealthValueScale = 0;
        healthBarrierValue = 0;
        gunPartHealed = 0;
        armourAdded = 0;
        armourRemoved = 0;
        firstArmourRemoved = false;
        totalHits = 0;
        numLives = 0;
        playerLevel = 0;
        attackCount = 0;
        reloadCount = 0;
        machineKills = 0;
        zombieKills = 0;
        experience = 0;
        experienceConsumed = 0;
        bonetoothCount = 0;
        reaperLevel = 0;
        krakenEyeStackAmount = 0;
        krakenEyeLevel = 0;
        reviveConsumed = false;
        startFromMerchant = false;
        goldenEggPowerupCount = 0;
        bonusPowerupTriggered = 0;
        extraLevelPowerup = false;
        lastCarParts = 0;
        lastCash = 0;
        lastGold = 0;
        rewardDrop.Clear();

        // Replaced, not reset: the old object may be the live statistics of the running run.
        lootingGameStats = new();
    }
}
