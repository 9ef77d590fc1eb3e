/*
 * Supplies the settings, the template and the blast pool of the defence barrels. Settings refers
 * to the barrel's template, and the barrel refers to its blast only by a key, under which
 * BlastPool must be registered. Settings and Barrel are built on first use and then shared,
 * whereas BlastPool makes a new entry at each call.
 */
namespace Kova.Content;

/// <summary>The barrels that the extra-defences perk drops beside the first enemies of some rooms.</summary>
internal static class RoomDefences
{
    /// <summary>
    /// BlastPool and the barrel's key both use this name; if they differed, the barrel would look
    /// for a pool that isn't there.
    /// </summary>
    private const string Blast = "Perk_DefenceBlast";

    /// <summary>
    /// The room ranges rise without overlapping, 2 to 5, 6 to 10 and 11 to 16, so room 1 lies
    /// outside them.
    /// </summary>
    public static PerkSettingsLibrary.AdditionalRoomDefences Settings =>
        field ??= new()
        {
            moveToTarget = PerkSettingsLibrary.AdditionalRoomDefences.MoveToTarget.EnemyAverage,
            maxPerRoom = 3,
            bombAssetRadius = 0.45f,
            distanceTowardsTargetRange = new(0.5f, 2.5f),
            explosivesPrefab = Barrel.Get<MerchantExplosives>(),
            explosiveSpawnIntervals = [new(0.6f, 1f), new(0.3f, 0.6f)],
            explosionIntervals = [new(3.5f, 4.5f), new(0.8f, 1.4f)],
            roomNumberSpawnRanges = [new(2, 5), new(6, 10), new(11, 16)],
        };

    /// <summary>The blast of a barrel: a share of the health of every enemy near it.</summary>
    public static ObjectPoolingEntry<PoolingComponent> BlastPool() =>
        CombatEffects.Brief(
            Blast,
            Effects
                .Explosion()
                .Sorted("Foreground", 2)
                .Damaging(0f)
                .With<TeamComponent>(team => (team.team, team.characterType) = (Team.Player, CharacterType.Hero)),
            1.4f,
            6
        );

    private static AnimationClip Idle => Clip.Loop("Idle", 1.2f).Show("light", false);

    /// <summary>
    /// Squashes to 0.85, stretches to 1.08 and returns to 1, so Warmup takes over at normal height.
    /// </summary>
    private static AnimationClip Start =>
        Clip.Once("Start", 0.3f).ScaleY("barrel", 1f, 0.85f, 1.08f, 1f).Show("light", true);

    /// <summary>
    /// One blink lasts 0.35 s at normal speed; a BlinkSpeed of 2 halves it to 0.175 s.
    /// </summary>
    private static AnimationClip Warmup => Clip.Loop("Warmup", 0.35f).Show("light", true, false);

    /// <summary>Idle, a jolt when its fuse is nearly burnt, then a blinking light that speeds up to the blast.</summary>
    public static Template Barrel =>
        field ??= Template
            .Named("defence barrel")
            .Child(
                Template.Named("barrel").Sprite("perks/explosive#barrel", order: 3, layer: "Props"),
                Template.Named("light").Sprite("perks/explosive#light", order: 4, layer: "Props")
            )
            .Animated(
                AnimatorGraph
                    .Named("defence barrel")
                    .State(Idle)
                    .State(Start)
                    .Then("Warmup")
                    .State(Warmup)
                    .SpeedFrom("BlinkSpeed")
            )
            .With<MerchantExplosives>(explosives =>
            {
                // Animated has to run before this step, since it adds the animator fetched here.
                explosives._animator = explosives.GetComponent<Animator>();
                explosives._explosionSpawnTransform = explosives.Transform;
                // Hashes the same name that BlastPool registers.
                explosives._explosionPoolingHash = CombatEffects.Key(Blast);
                explosives._BlinkingSpeedMultiplyer = 3f;
            });
}
