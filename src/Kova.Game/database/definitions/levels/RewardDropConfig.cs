namespace com.quorvane.KOVA;

/// <summary>A fixed reward for a level's first room, in place of the random one.</summary>
public sealed class RewardDropConfig : Asset
{
    [Authored]
    public int cash;

    [Authored]
    public int experience;

    [Authored]
    public List<DropToken> dropTokens = [];

    public void Fill(RewardDrop rewardDrop)
    {
        rewardDrop.Reset();
        rewardDrop.cash.lootingReward = cash;
        rewardDrop.experience = experience;

        // Copies, because the run goes on adding to the reward's tokens.
        foreach (var token in dropTokens)
        {
            rewardDrop.dropTokens.Add(
                new DropToken
                {
                    tokenType = token.tokenType,
                    tokenID = token.tokenID,
                    tokenValue = token.tokenValue,
                    tokenCategory = token.tokenCategory,
                }
            );
        }
    }
}
