/*
 * Builds the pickups that enemies leave behind and connects them to the run's reward system.
 * Coins, gold and survival tokens have pools, and the reward system gets the hashes of their
 * names; Items hands over prefabs directly. Pickups made here start in Pickup, after which Prize
 * adds a halo, TakenByTouch a trigger and Pool the pooling component. WithDrops sets up the reward
 * system while the controller is put together, and Rewarding marks an enemy that already has its
 * health component.
 */
namespace Kova.Content;

/// <summary>What enemies drop, and the system that throws it.</summary>
public static class Drops
{
    /// <summary>
    /// These three names serve as pool entry name, template name and source of the hash in
    /// WithDrops, so use the constant in all of them.
    /// </summary>
    private const string Coin = "Looting_Coin";
    private const string Gold = "Looting_Gold";
    private const string SurvivalToken = "Looting_SurvivalToken";

    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Drops",
            entries =
            [
                Pool(Coin, Pickup(Coin, Icons.Coin, 0.42f, SoundLibrary.UICollectCash, Spin), 160),
                Pool(Gold, Pickup(Gold, Icons.Gold, 0.48f, SoundLibrary.UICollectCash, Hover), 40),
                Pool(
                    SurvivalToken,
                    Pickup(SurvivalToken, Icons.SurvivalToken, 0.4f, SoundLibrary.UICollectCash, Spin)
                        .Tagged(SurvivalModeLootingGameplay.COLLECTIBLE_MACHINE_PARTS_GAMEOBJECT_TAG),
                    60
                ),
            ],
        };

    /// <summary>
    /// Narrowing the width to a fifth and widening it again makes a flat icon seem to turn.
    /// </summary>
    private static Clip Spin => field ??= Clip.Loop("spin", 0.9f).ScaleX("bob", 1f, 0.85f, 0.2f, 0.85f);
    private static Clip Hover => field ??= Clip.Loop("hover", 1.4f).MoveY("bob", 0.04f, 0.16f);

    /// <summary>
    /// Tagged and TakenByTouch work on the template, so they must come inside Item, which returns
    /// only the component.
    /// </summary>
    private static RewardSystem.CollectableItems Items =>
        field ??= new()
        {
            equipmentToken = Small("blueprint", Icons.Blueprint),
            carToken = Small("car token", Icons.CarToken),
            piggyBankToken = Small("piggy token", Icons.PiggyToken),
            heroFood = Small("food", Icons.Food),
            survivalModeToken = Small("survival token", Icons.SurvivalToken),
            equipment = Item(Prize("equipment", Icons.Backpack, "#8fcbff")),
            carPiece = Item(Prize("car piece", Icons.Wrench, "#ffd24a")),
            heroPoster = Item(Prize("poster", Icons.Poster, "#ffd24a")),
            key = Item(Prize("key", Icons.Key, "#ffd24a")),
            survivalModeMinibossCrate = Item(
                Prize("crate", Icons.Crate, "#ffd24a")
                    .Tagged(SurvivalModeLootingGameplay.COLLECTIBLE_MINIBOSS_CRATE_GAMEOBJECT_TAG)
            ),
            powerup = Item(Prize("powerup", Icons.Mystery, "#a5ee7c").TakenByTouch()),
            gunPart = GunPartPowerups.Pickups,
        };

    /// <summary>A gun part, which the hero takes by walking over it.</summary>
    internal static LootingCollectableItem GunPart(string name, Sprite icon) =>
        Item(Prize(name, icon, "#9bd4ff").TakenByTouch());

    /// <summary>Makes an enemy that has its health drop its share of the room's reward.</summary>
    public static Template Rewarding(this Template enemy) =>
        enemy.With<RewardComponent>(reward => reward._healthComponent = enemy.Get<HealthComponent>());

    /// <summary>
    /// Stores the new system in run._rewardSystem, which Controller needs done before it calls
    /// run.Validate.
    /// </summary>
    internal static Template WithDrops(this Template controller, SkillLooting run, Transform collectables) =>
        controller.With(
            out run._rewardSystem,
            rewards =>
            {
                (rewards._skillLooting, rewards._spawnCollectablesRoot) = (run, collectables);
                (rewards._equipmentCollectionData, rewards._collectablePrefabs) = (
                    EquipmentCatalogue.Collection,
                    Items
                );
                rewards._looterPerkConfig = GunPartPowerups.Looter;
                rewards._spawnCoinHash = Coin.GetHashCodeEquivalent();
                rewards._spawnGoldHash = Gold.GetHashCodeEquivalent();
                rewards._spawnSurvivalToken = SurvivalToken.GetHashCodeEquivalent();
                // Standard throws go 0.4 to 2.6 sideways, left or right, and 5.2 to 8 upwards, as
                // the lowest rise is 0.65 of the highest. No range includes zero sideways, so
                // nothing goes straight up. Gun parts start at 1 and so leave the enemy faster,
                // while powerups rise most and spread least.
                rewards._spawnTrajectories = new()
                {
                    standard = Throw(0.4f, 2.6f, 8f),
                    gunParts = Throw(1f, 3f, 9f),
                    powerups = Throw(0.5f, 1.5f, 10f),
                };
            }
        );

    // A pickup weighs a kilogram, so these are speeds.
    private static RewardSystem.SpawnTrajectory Throw(float near, float far, float up) =>
        new()
        {
            xRangePos = new(near, far),
            xRangeNeg = new(-far, -near),
            yRange = new(0.65f * up, up),
        };

    /// <summary>
    /// Works only on a template from Pickup, which adds the component fetched here.
    /// </summary>
    private static LootingCollectableItem Item(Template pickup) => pickup.Get<LootingCollectableItem>();

    private static LootingCollectableItem Small(string name, Sprite icon) =>
        Item(Pickup(name, icon, 0.48f, SoundLibrary.UICollectCash, Hover));

    /// <summary>
    /// The light tints only the halo. The halo hangs from the root and not from the bob, so it
    /// stays put while the icon hovers.
    /// </summary>
    private static Template Prize(string name, Sprite icon, string light) =>
        Pickup(name, icon, 0.8f, SoundLibrary.UICollectMapPiece, Hover)
            .Child(
                Effect
                    .Stream("halo", 3, Specks.Glow)
                    .Life(0.9f)
                    .Size(1.9f)
                    .Tint(light)
                    .Fade(0, 0.45f, 0)
                    .Glowing()
                    .At(0f, 0.5f)
            );

    /// <summary>Its origin is its foot, because it is thrown from an enemy's.</summary>
    private static Template Pickup(string name, Sprite icon, float size, SoundId sound, Clip idle)
    {
        // Dividing by the icon's own width makes it come out as wide as asked: an icon 2 units
        // wide at size 0.8 is scaled by 0.4. The scale sits on the face and the clips animate the
        // bob above it, so Spin's squeeze multiplies this scale and does not overwrite it.
        var face = Template.Named("face").Sprite(icon, order: 20).Scaled(size / icon.Size.X);
        return Template
            .Named(name)
            .OnLayer("Weight")
            .Body(out var body, mass: 1f)
            .Circle(size / 2, y: size / 2)
            .Surface(friction: 0.6f, bounciness: 0.45f)
            .Collider(out CircleCollider shape)
            .Edit<Body>(flight => (flight.GravityScale, flight.LinearDrag, flight.FreezeRotation) = (2f, 0.5f, true))
            .Child(Template.Named("bob").At(0f, size / 2).Child(face))
            .Playing(idle)
            .With<EntityComponent>()
            .With<LootingCollectableItem>(item =>
            {
                (item._rigidbody2D, item._collider2D, item._spriteRenderer) = (body, shape, face.Get<SpriteRenderer>());
                (item._onCollectEvent, item._collectDurationRange) = (sound, new(0.5f, 0.8f));
            });
    }

    /// <summary>
    /// The trigger is centred 0.4 up, the middle of a 0.8 prize, and its radius of 0.7 reaches past
    /// the solid circle's 0.4. It sits on a child, so the item on the root is given the forwarding
    /// component to hear of touches.
    /// </summary>
    private static Template TakenByTouch(this Template pickup) =>
        pickup
            .Child(
                Template
                    .Named("reach")
                    .At(0f, 0.4f)
                    .Circle(0.7f)
                    .Trigger()
                    .With<CollisionEventForwarding>(out var reach)
            )
            .Edit<LootingCollectableItem>(item => item._collisionEventForwarding = reach);

    private static ObjectPoolingEntry<PoolingComponent> Pool(string name, Template pickup, int size)
    {
        // This changes the template passed in, and Edit relies on the EntityComponent that Pickup
        // added.
        pickup
            .With<PoolingComponent>(out var pooled)
            .Edit<EntityComponent>(entity => entity._poolingComponent = pooled);
        // Equal sizes keep the pool from growing: with 160 coins out, the next one reuses a coin
        // already lying there.
        return new()
        {
            name = name,
            defaultSize = size,
            maxSize = size,
            objectPrefab = pooled,
        }; // the oldest gives way
    }
}
