namespace com.quorvane.KOVA;

/// <summary>Shows damage numbers and hit effects.</summary>
public sealed class EffectsSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal int _firstHitEffectHash = -1;

    [Authored]
    internal int _lightningStrikeEffectHash = -1;

    // TODO: place and move the numbers and effects.
    public void SpawnDamageText(Transform? at, int textHash, float value, bool isCritical, bool isImmune) { }

    public void SpawnDamageText(Transform? at, string text) { }

    public void SpawnHealText(Transform? at, int textHash, float value) { }

    public void SpawnDamageEffect(Vector3 position, int effectHash, float deduction) { }

    public void SpawnLightningStrike(TransformOrPosition target) { }

    public void SpawnLightningEffect(int effectHash, TransformOrPosition start, TransformOrPosition end) { }

    public void SpawnFirstHitBonusDamage(Vector3 position) { }
}
