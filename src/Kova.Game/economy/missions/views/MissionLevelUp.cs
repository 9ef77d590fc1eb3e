namespace com.quorvane.KOVA.ui;

/// <summary>Grants the rewards of newly reached star levels and of the daily crates, and shows them.</summary>
public sealed class MissionLevelUp(GameManager gameManager) : IContext
{
    /// <summary>With each star level reached, by its number as shown.</summary>
    public static Action<int>? onReachLevel;

    private readonly RewardDrop _rewardDrop = new(RewardSource.MissionReward);
    private RewardStats _lastReward;

    static MissionLevelUp() => GameLoop.OnReset += () => onReachLevel = null;

    public RewardStats LastReward
    {
        get
        {
            RewardStats copy = _lastReward;
            return copy;
        }
    }

    private MissionDatabaseWrapper? Database => gameManager.MissionSystem.DatabaseWrapper;
    private MainUIBinding UI => gameManager.UI;

    /// <summary>Grants every level passed at once, then shows them one after another.</summary>
    public IEnumerator ShowLevelUp(int currentLevelIndex)
    {
        MissionSaveData save = gameManager.PlayerState.MissionSaveData;
        int last = save.lastStarReward;
        if (last >= currentLevelIndex || Database is not { } database)
            yield break;

        _rewardDrop.Reset();
        for (int level = last + 1; level <= currentLevelIndex; level++)
            database.AddLevelRewardToRewardDrop(level, _rewardDrop);
        if (_rewardDrop.IsEmpty())
            yield break;

        Grant();
        UIState.enterSequenceItemsShown++;
        save.lastStarReward = currentLevelIndex;
        gameManager.PlayerState.Save(SavingSlot.Mission);
        UI.SkillTree.OnMissionLevelUp();
        for (int level = last + 1; level <= currentLevelIndex; level++)
            onReachLevel?.Invoke(level + 1);

        for (int level = last + 1; level <= currentLevelIndex; level++)
        {
            // Shown again, not granted again: the level was reported when it was granted above.
            _rewardDrop.Reset();
            database.AddLevelRewardToRewardDrop(level, _rewardDrop, granting: false);
            if (_rewardDrop.IsEmpty())
                continue;
            UI.CrateReward.ShowStarLevelUpRewardDrop(_rewardDrop);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIMissionLevelUp);
            while (UI.CrateReward.Visible)
                yield return null;
            UI.ShowLastReward(_rewardDrop);
        }
    }

    public IEnumerator ShowMissionCrateReward(int crateIndex)
    {
        _rewardDrop.Reset();
        Database?.AddCrateRewardToRewardDrop(crateIndex, _rewardDrop);
        if (_rewardDrop.IsEmpty())
        {
            // The crate bar plays the last reward once this ends: an empty crate must not replay an earlier one.
            _lastReward.Clear();
            yield break;
        }

        Grant();
        gameManager.PlayerState.Save(SavingSlot.Mission);
        gameManager.Analytics.MissionRewardClaimed(_rewardDrop);
        UI.CrateReward.ShowMissionCrateRewardDrop(_rewardDrop);
        while (UI.CrateReward.Visible)
            yield return null;
        UI.ShowLastReward(_rewardDrop);
    }

    private void Grant()
    {
        _lastReward.Clear();
        _lastReward.PopulateFrom(_rewardDrop);
        gameManager.PlayerState.AddReward(_rewardDrop, rewardImmediately: false);
    }
}
