using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Knows the heroes, the selected one and what they cost.</summary>
// TODO: selection, levels, stars and unlocking.
public sealed class HeroManager : Behaviour
{
    [Authored]
    internal HeroCollectionData _collectionData = null!;

    [Authored]
    internal int _unlockAfterStageNumber = 6;

    public HeroCollectionData CollectionData => _collectionData;
    public int UnlockAfterStageNumber => _unlockAfterStageNumber;
    public bool IsHeroSelectUnlocked =>
        GameManager.Instance.PlayerLevelSaveData.HighestLootingLevelNumber > _unlockAfterStageNumber;

    public bool TryGetCurrentHeroDefinition([NotNullWhen(true)] out HeroDefinition? hero) =>
        _collectionData.TryGetHeroDefinition(
            GameManager.Instance.PlayerState.PlayerProfile.currentHeroTypeID,
            out hero
        );
}
