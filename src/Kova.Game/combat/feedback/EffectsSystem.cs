/*
 * Places pooled numbers, hit effects and lightning in the world. The text methods go through
 * PlaceText, which takes an object from the pool and scatters it, and then let its DamageText fill
 * itself in. Lightning stretches a pooled line between two ends, and Update drifts the texts
 * listed in InGameText.instances.
 */
namespace com.quorvane.KOVA;

/// <summary>Shows damage numbers and hit effects.</summary>
public sealed class EffectsSystem : Behaviour
{
    /// <summary>The pool of the number that shows a word.</summary>
    public const int WordTextHash = unchecked((int)0x95ed50bf);

    private const float SkyHeight = 40f;
    private const int TextOrders = 256; // a newer number covers an older one

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal int _firstHitEffectHash = -1;

    [Authored]
    internal int _lightningStrikeEffectHash = -1;

    /// <summary>Chance that is only for show.</summary>
    internal static RandomStream Scatter { get; } = new();

    /// <summary>
    /// Starts over at 0 after 255; texts of one frame share an order.
    /// </summary>
    private static int TextOrder => Time.FrameCount % TextOrders;
    private PoolingSystem Pools => _skillLooting.PoolingSystem;

    public void SpawnDamageText(Transform? at, int textHash, float value, bool isCritical, bool isImmune) =>
        PlaceText(at, textHash, out var offset)
            ?.ShowDamage(value, isCritical, isImmune, heal: false, TextOrder, offset);

    public void SpawnDamageText(Transform? at, string text) =>
        PlaceText(at, WordTextHash, out var offset)?.ShowCriticalText(TextOrder, offset, text);

    public void SpawnHealText(Transform? at, int textHash, float value) =>
        PlaceText(at, textHash, out var offset)
            ?.ShowDamage(value, critical: false, immune: false, heal: true, TextOrder, offset);

    /// <summary>A negative deduction means extra damage, which has a look of its own.</summary>
    public void SpawnDamageEffect(Vector3 position, int effectHash, float deduction)
    {
        Pools.Place(effectHash, position);
        // The bonus look is added to the ordinary effect, not put in its place.
        if (deduction < 0f)
            Pools.Place(PoolingSystemConsts.generalDamageBonus, position);
    }

    public void SpawnLightningStrike(TransformOrPosition target)
    {
        // A target at X = 10 is struck from between -30 and 50, at height 40; one without a
        // position gets a fixed start at -500.
        float x = target.TryGetPosition(out var position) ? position.X + Scatter.Range(-SkyHeight, SkyHeight) : -500f;
        SpawnLightningEffect(_lightningStrikeEffectHash, new Vector3(x, SkyHeight, 0f), target);
    }

    public void SpawnLightningEffect(int effectHash, TransformOrPosition start, TransformOrPosition end)
    {
        if (!Pools.TryGetByHash(effectHash, out var bolt))
            return;

        // Without a start position the bolt stays where it was when the pool gave it out.
        if (start.TryGetPosition(out var position))
            bolt.Transform.Position = position;
        bolt.GameObject.SetActive(true);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupShockingBattery, bolt.Transform.Position);
        if (!bolt.TryGetComponent<LineEffect>(out var line))
            return;

        (line.start, line.end) = (start, end);
        // Both ends must be set before this update, as a pooled line may still hold those of its
        // last use.
        line.DoUpdate(_skillLooting);
    }

    public void SpawnFirstHitBonusDamage(Vector3 position) => Pools.Place(_firstHitEffectHash, position);

    protected override void Update()
    {
        foreach (var text in InGameText.instances)
            text.Drift(Time.DeltaTime);
    }

    private DamageText? PlaceText(Transform? at, int hash, out Vector2 offset)
    {
        offset = default;
        // A missing target or a placed object without DamageText yields null, and the callers then
        // skip the text.
        if (!at.Exists() || Pools.Place(hash, at.Position, at.Rotation)?.GetComponent<DamageText>() is not { } text)
            return null;

        // Handed back as well as applied, because DamageText picks its drift from the sign of X:
        // above 0 one side, 0 or less the other.
        offset = Scatter.InsideUnitCircle * text.SpawnRadius;
        text.Transform.Position += offset.ToVector3();
        return text;
    }
}
