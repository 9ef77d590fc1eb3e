namespace com.quorvane.KOVA.ui;

/// <summary>A tile that shows one reward at the end of a run.</summary>
// TODO: show the reward.
public sealed class RewardItemEndScreen
{
    public RewardItemEndScreen(GameManager gameManager) { }

    public void RefreshCoinReward(int cash) { }

    public void RefreshGoldReward(int gold) { }

    public void RefreshToken(DropToken dropToken) { }

    public void RefreshEquipment(EquipmentDrop equipmentDrop) { }

    public void RefreshCarPiece(Sprite? sprite) { }

    public void RefreshKeys(CrateGachaType keyType, int count) { }

    public void RefreshRevives(int count) { }

    public void RefreshSkillTokens(int count) { }

    public void RefreshPiggyBankTokens(int count) { }

    public void RefreshHeroFood(int count) { }
}
