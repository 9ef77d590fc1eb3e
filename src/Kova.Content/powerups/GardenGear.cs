/*
 * Builds the mushroom and the seaweed, their spawn entries, and the curves that set how much they
 * heal and how soon fruit returns. Each plant is built once and shared by every entry that names
 * it. Both offer health through a LootingCollectableHealth trigger, but the mushroom is used up
 * when eaten, while the seaweed keeps its fruit object so that it can bear again. Collect events
 * drive the particle bursts, which never start by themselves.
 */
using Entry = com.quorvane.KOVA.LootingEnemyLibrary.EnemyEntry;

namespace Kova.Content;

/// <summary>What the fungi and seaweed powerups grow in the rooms: mushrooms, and seaweed that bears fruit.</summary>
internal static class GardenGear
{
    private const string Art = "powerups/garden";

    /// <summary>The rooms spawn them like enemies, on the floor and the ledges, by these fixed hashes.</summary>
    public static Entry[] Entries =>
        [
            Entry(LootingEnemyLibrary.FUNGI_HASH, "mushroom", Mushroom, new(0.9f, 1f)),
            Entry(LootingEnemyLibrary.SEAWEED_FRUIT_HASH, "seaweed", Seaweed, new(1f, 1.8f)),
        ];

    // Fungi's heal grows by level; the seaweed's fruit comes back sooner.
    public static Curve MushroomHeal => Curve.Linear((0f, 0.08f), (2f, 0.12f));
    /// <summary>
    /// At 2, halfway along, the fruit heals 0.08. The points run from 0 to 4, five whole steps,
    /// matching the five levels of the seaweed powerup.
    /// </summary>
    public static Curve FruitHeal => Curve.Linear((0f, 0.06f), (4f, 0.1f));
    /// <summary>
    /// Falls by 0.75 seconds a step, so at 2 the wait is 4.5 seconds.
    /// </summary>
    public static Curve FruitCooldown => Curve.Linear((0f, 6f), (4f, 3f)); // seconds

    public static Template Mushroom => field ??= MakeMushroom();

    public static Template Seaweed => field ??= MakeSeaweed();

    private static Template MakeMushroom()
    {
        // Both colours are built into the one template and handed to the behaviour as its list of
        // looks.
        var (red, orange) = (Look("red", "mushroom-red"), Look("orange", "mushroom-orange"));
        var looks = Template
            .Named("looks")
            .Child(red, orange)
            .Playing(Clip.Loop("sway", 2.2f).ScaleY("red", 1f, 1.06f, 1f).ScaleY("orange", 1f, 0.95f, 1f));
        // Drawn at 6 and 7, over the caps at 5. They hang beside the looks, not inside, so hiding
        // the looks leaves them as they are.
        var (metal, barrier) = (
            Look("metal", "mushroom-metal", order: 6),
            Look("barrier", "mushroom-barrier", order: 7)
        );
        var spores = Spores("spores", "#ff9aa0", "#fff6e3");
        // The circle reaches from just under the floor, at -0.1, up to 1, so a hero walking past
        // touches it.
        var mushroom = Template
            .Named("mushroom")
            .With<EntityComponent>()
            .With<SpawnInfoComponent>()
            .Circle(0.55f, y: 0.45f)
            .Trigger()
            .Child(looks, metal, barrier, spores)
            .With(
                out LootingCollectableHealth pickup,
                pickup => (pickup._onCollectEvent, pickup._killDelay) = (SoundLibrary.PowerupFungiEat, 0.3f)
            );
        // The spores are a sibling of the looks, so the burst still shows once the next handler
        // hides the caps.
        pickup._onCollect.Add(spores.Get<ParticleSystem>(), static particles => particles.Restart());
        pickup._onCollect.Add(looks.GameObject, static shown => shown.SetActive(false));
        return mushroom.With<Mushroom>(grown =>
        {
            (grown._collectableHealth, grown._childs) = (pickup, [red.GameObject, orange.GameObject]);
            (grown._metallicOverrides, grown._barrier) = ([metal.GameObject], barrier.GameObject);
        });
    }

    private static Template MakeSeaweed()
    {
        var (tall, bushy) = (
            Look("tall", "seaweed-tall", order: 2, layer: "Props"),
            Look("bushy", "seaweed-bushy", order: 2, layer: "Props")
        );
        // The two plants lean in opposite directions, and each track ends where it began so that
        // the loop has no jump.
        var looks = Template
            .Named("looks")
            .Child(tall, bushy)
            .Playing(Clip.Loop("sway", 3f).Turn("tall", -4f, 4f, -4f).Turn("bushy", 3f, -3f, 3f));
        var glow = Effect
            .Stream("glow", 6f, Specks.Glow)
            .Life(0.8f)
            .Size(0.9f)
            .Tint("#ffd24a")
            .Fade(0f, 0.5f, 0f)
            .Glowing()
            .Sorted("Foreground");
        // The fruit must outlive its collection, hence the keep-alive flag: the plant holds this
        // same pickup and makes it ripe again after the cooldown.
        var fruit = Template
            .Named("fruit")
            .At(0f, 1.25f)
            .Circle(0.35f)
            .Trigger()
            .Child(Template.Named("art").Sprite($"{Art}#fruit", order: 8, layer: "Foreground"), glow)
            .Playing(Clip.Loop("bob", 1.2f).Scale("art", 1f, 1.15f, 1f))
            .With(
                out LootingCollectableHealth pickup,
                pickup =>
                    (pickup._onCollectEvent, pickup._keepObjectAliveWhenCollected) = (
                        SoundLibrary.PowerupSeaweedFruit,
                        true
                    )
            );
        // Set at the fruit's height but as its sibling, so the splash does not depend on the fruit
        // object being active.
        var juice = Spores("juice", "#ffd24a", "#f08a3c").At(0f, 1.25f);
        return Template
            .Named("seaweed")
            .With<EntityComponent>()
            .With<SpawnInfoComponent>()
            .Child(looks, fruit, juice)
            .With<SeaweedFruitBehaviour>(plant =>
            {
                (plant._childs, plant._collectableHealthComponents) = ([tall.GameObject, bushy.GameObject], [pickup]);
                plant.onHealthCollected.Add(juice.Get<ParticleSystem>(), static particles => particles.Restart());
                // Plays at the fruit's own position rather than the plant's root, and does nothing
                // when there is no audio manager.
                plant.onHealthPickedEnabled.Add(
                    fruit.GameObject,
                    static lit =>
                        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupSeaweedRipe, lit.Transform.Position)
                );
            });
    }

    // Mushrooms stand in front of the room's props, where the hero can see them; seaweed grows behind.
    private static Template Look(string name, string part, int order = 5, string layer = "Foreground") =>
        Template.Named(name).Sprite($"{Art}#{part}", order: order, layer: layer).Scaled(1.3f);

    /// <summary>
    /// Manual, so nothing shows until a collect handler calls Restart, which also lets the same
    /// burst play again for the next fruit.
    /// </summary>
    private static Effect Spores(string name, string tint, string other) =>
        Effect
            .Burst(name, 14, Specks.Dot)
            .Within(0.1f, 0.35f)
            .Toward(90f, spread: 70f)
            .Speed(1.5f, 3.5f)
            .Gravity(2f)
            .Life(0.4f, 0.7f)
            .Size(0.08f, 0.16f)
            .Colors(tint, other)
            .Fade(1f, 1f, 0f)
            .Sorted("Foreground")
            .Manual();

    /// <summary>
    /// Both plants use the Fungi spawn area; only hash, name, prefab and size differ. The size is
    /// given by hand, so keep it in line with the art.
    /// </summary>
    private static Entry Entry(int hash, string name, Template prop, Vector2 size) =>
        new()
        {
            name = name,
            hashCode = hash,
            enemyPrefab = prop,
            enemySpawnAreaType = EnemySpawnType.Fungi,
            characterType = CharacterType.Unknown,
            size = size,
        };
}
