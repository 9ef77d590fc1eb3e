/*
 * Builds the straw dummy, the entry that lets a room place it like an enemy, and the pooled blast
 * it leaves on death. The entry and the dummy are each made once and kept. The dummy's death
 * settings name the blast by the hash of its pool name, so BlastPool and MakeDummy must share that
 * constant.
 */
using Entry = com.quorvane.KOVA.LootingEnemyLibrary.EnemyEntry;

namespace Kova.Content;

/// <summary>The target dummy: a straw decoy that stands in the room on the hero's side, and its blast when it falls.</summary>
internal static class DummyGear
{
    public const string Blast = "Powerup_TargetDummyBlast";

    private const float Width = 0.9f;
    private const float Height = 1.6f;
    private const float BlastRadius = 2.5f;

    /// <summary>The room puts it up where it would put a standing enemy.</summary>
    public static Entry Entry =>
        field ??= new()
        {
            name = "target dummy",
            hashCode = "target dummy".GetHashCodeEquivalent(),
            enemyPrefab = Dummy,
            enemySpawnAreaType = EnemySpawnType.MeleeGroundStationary,
            characterType = CharacterType.Unknown,
            size = new(Width, Height),
        };

    public static ObjectPoolingEntry<PoolingComponent> BlastPool()
    {
        // The explosion is scaled by 1/1.5 here and by BlastRadius when spawned, so it ends at
        // about 1.67 times its drawn size.
        var blast = Template
            .Named(Blast)
            .With<TeamComponent>(side => side.team = Team.Player)
            .With<OwnerComponent>()
            .With<DamageComponent>()
            // Drawn for a radius of one, as the dummy scales it to its own.
            .Child(Effects.Explosion().Sorted("Foreground", 20).Scaled(1f / 1.5f));
        var entry = CombatEffects.Brief(Blast, blast, 1.3f, size: 2);
        blast.Get<EntityComponent>().lifeStartEvent = SoundLibrary.Explosion;
        return entry;
    }

    private static Template Dummy => field ??= MakeDummy();

    private static Template MakeDummy()
    {
        // The scale is 1.6 / 0.96, about 1.67, which stretches 0.96 units of art to the full
        // Height. Changing Height therefore resizes the picture along with the box and the target.
        var art = Template
            .Named("art")
            .Sprite("powerups/target-dummy", order: 4, layer: "Props")
            .Scaled(Height / 0.96f);
        // Shaking acts on this parent, which leaves the art's own scale and the collider on the
        // root alone.
        var wobble = Template.Named("wobble").Child(art);
        // The box is centred at half its height, so it runs from 0 at the feet to 1.6 at the top.
        var dummy = Template
            .Named("target dummy")
            .OnLayer("Character")
            .With<SpawnInfoComponent>()
            .With<TeamComponent>(team => (team.team, team.characterType) = (Team.Player, CharacterType.Unknown))
            .Kinematic()
            .Box(Width, Height, y: Height / 2f)
            .Collider(out BoxCollider shape)
            .Child(wobble)
            .Targetable(Height)
            .Edit<TargetableComponent>(target => target._collider2D = shape)
            .Mortal(health: 100f, Height)
            .Shakeable(wobble);
        var life = dummy.Get<HealthComponent>();
        (life._damageSoundEvent, life._killSoundEvent) = (
            SoundLibrary.PowerupTargetDummyHit,
            SoundLibrary.PowerupTargetDummyBreak
        );
        return dummy.With<TargetDummyBehaviour>(decoy =>
        {
            (decoy.healthComponent, decoy.targetableComponent) = (life, dummy.Get<TargetableComponent>());
            // Starts from the default spawn settings and replaces only these three; the rest keep
            // their defaults. The chest is looked up by name, so this must follow the chain that
            // builds the dummy.
            decoy.spawnOnDeath = TargetDummyBehaviour.SpawnInfo.defaultValue with
            {
                poolingHash = Blast.GetHashCodeEquivalent(),
                spawnTransform = dummy.Find("chest").Transform,
                scale = BlastRadius,
            };
            // With no audio manager present the dummy appears silently.
            decoy.onFirstSpawn.Add(
                decoy,
                static _ => AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupTargetDummySpawn)
            );
        });
    }
}
