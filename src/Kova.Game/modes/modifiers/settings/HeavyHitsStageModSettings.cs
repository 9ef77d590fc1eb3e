/*
 * Carries a knock-back scale, 1 by default, under the HeavyHits kind.
 */
namespace com.quorvane.KOVA;

/// <summary>Every hit pushes harder.</summary>
public sealed class HeavyHitsStageModSettings : StageModSettings
{
    public float knockBackScale = 1f;

    public override StageModifier ModifierType => StageModifier.HeavyHits;
}
