namespace com.quorvane.KOVA;

/// <summary>What a room has still to pay out, or the share of it that one kill pays.</summary>
public sealed class RewardAllocation
{
    public int gold;
    public int cash;
    public int experience;
    public int piggyBankTokens;
    public int heroFood;
    public List<DropToken> dropTokens = [];

    public void Reset()
    {
        gold = 0;
        cash = 0;
        experience = 0;
        piggyBankTokens = 0;
        heroFood = 0;
        dropTokens.Clear();
    }

    public void Setup(RewardDrop rewardDrop)
    {
        Reset();
        gold = rewardDrop.gold.lootingReward;
        cash = rewardDrop.cash.lootingReward;
        experience = rewardDrop.experience;
        piggyBankTokens = rewardDrop.piggyBankTokens;
        heroFood = rewardDrop.heroFood;
        foreach (var token in rewardDrop.dropTokens)
            dropTokens.Add(new DropToken(token));
    }

    /// <summary>Takes one kill's share. Amounts round down, so they come late; tokens round up, so they come early.</summary>
    public void AllocateFrom(RewardAllocation source, int numberOfEnemyLeft)
    {
        Reset();
        float kills = numberOfEnemyLeft + 1;
        gold = TakeShare(ref source.gold, kills);
        cash = TakeShare(ref source.cash, kills);
        experience = TakeShare(ref source.experience, kills);
        piggyBankTokens = TakeShare(ref source.piggyBankTokens, kills);
        heroFood = TakeShare(ref source.heroFood, kills);

        foreach (var token in source.dropTokens)
        {
            var share = (int)MathF.Ceiling(token.tokenValue / kills);
            dropTokens.Add(new DropToken(token) { tokenValue = share });
            token.tokenValue = Math.Max(0, token.tokenValue - share);
        }
    }

    private static int TakeShare(ref int amount, float kills)
    {
        var share = Maths.FloorToInt(amount / kills);
        amount -= share;
        return share;
    }
}
