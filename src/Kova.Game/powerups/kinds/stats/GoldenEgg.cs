/*
 * Adds to the hero's experience bonus and offer count, and resizes the head if its transform
 * exists.
 */
namespace com.quorvane.KOVA;

/// <summary>More experience, every card of the next offer, and a swollen head.</summary>
public sealed class GoldenEgg : BasePowerup
{
    [Authored]
    internal float _experienceBonusPerLevel = 0.15f;

    [Authored]
    internal float _headSpriteScaleBase = 0.5f;

    [Authored]
    internal float _headSpriteScaleIncreasePerLevel = 0.5f;

    public override PowerupType PowerupType => PowerupType.GoldenEgg;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        // The bonus accumulates over picks, so applying one twice counts twice.
        player.level.ExperienceBonus += _experienceBonusPerLevel;
        // The head size is set outright from Level: 1.5 at Level 0, 2 at Level 1.
        if (player.powerupBehaviour.playerComponent?.headSpriteTransform.OrNull() is { } head)
            head.LocalScale = Vector3.One * (1f + _headSpriteScaleBase + _headSpriteScaleIncreasePerLevel * Level);
        if (skillLooting.Exists())
            skillLooting.PlayerPowerup.GoldenEggPowerupCount += skillLooting.PlayerPowerup.LevelUpPowerupCandidateCount;
    }
}
