namespace com.quorvane.KOVA;

// TODO: report these events.
public sealed partial class Analytics
{
    public void TrackCloudSavingDebug(string step) { }

    public void TrackUnlockCar(string carTypeID) { }

    public void TrackSkillTreeUpgraded(
        bool isPremiumTier,
        SkillTreeSkillType skillType,
        float valueIncrement,
        int cost,
        int cashBefore,
        int goldBefore,
        int tokensBefore,
        int playerAttack,
        int playerHealth
    ) { }

    public void TrackBeatRoomReward(string levelID, int rewardIndex, RewardDrop drop) { }
}
