namespace Kova.Authoring;

/// <summary>
/// The enemies that the stats and spawn tables are written from. A new hero deals 40 and has 200 health. The ordinary
/// enemies' shots hit a fifth less hard than they were first written: a decent player dodges most of what flies at
/// him but overlooks about one shot in ten, and gunners, sentries and grenadiers fire far more often than walkers
/// swing, so the stages where they crowd held the balance's fighter for 15 runs while the others fell at once.
/// What each costs the hero differs far more than what it takes to kill. Measured again once the weapons were evened
/// and the bosses mended, it had risen for nearly every kind, for most to about twice what it was: a nesting bomb or a
/// roller took three to four hundredths of his health for each one dealt, a sentry, a nest or a fabricator about two,
/// a barrel, a charger, a spitter or a hazmat one, while shielded walkers, sprinters and miners still hardly ever got
/// a blow through. The stages' casts are drawn by it.
/// </summary>
internal static class EnemyRoster
{
    public static IReadOnlyList<EnemyKind> All { get; } =
    [
        Kind("walker", health: 200) with
        {
            Harm = 0.01f,
            Melee = 30,
        },
        Kind("spitter", health: 160) with
        {
            Harm = 1.12f,
            Shot = 24,
            Threat = 1.5f,
            FirstRoom = 3,
        },
        Kind("charger", health: 280) with
        {
            Harm = 1.13f,
            Melee = 28,
            CustomMelee = new() { [EnemyBuilder.Touch] = 40 },
            Threat = 2,
            FirstRoom = 6,
        },
        Kind("leaper", health: 160) with
        {
            Harm = 0.64f,
            Melee = 34,
            Threat = 1.5f,
            FirstRoom = 12,
        },
        Kind("drone", health: 150) with
        {
            Harm = 0.77f,
            Melee = 28,
            Threat = 1.3f,
            FirstRoom = 7,
        },
        Big("foreman", EnemyRole.Miniboss, health: 1400, melee: 55, touch: 45) with
        {
            Harm = 2.3f,
        },
        Big("stoker", EnemyRole.Miniboss, health: 1300, melee: 45, shot: 28) with
        {
            Harm = 4.92f,
        },
        // The bosses should stop about as many runs each. On the figures before these, once no boss froze after a
        // phase or fired unannounced, the balance's fighter lost 44 % of the runs that reached the drone boss, 30 % at
        // the worm, 15 % at the matriarch, 8 % at the keeper, 2 % at the dreadnought and none at the bloater, whose
        // blows seldom land. The drone boss is now a seventh lighter and hits a sixth less; the matriarch, the keeper,
        // the dreadnought and the bloater (below, with the later kinds) are a tenth to a quarter tougher and hit as
        // much harder. On four seeds the fighter then lost 29 % at the drone boss, 43 % at the worm and 3 % to 12 % at
        // the others.
        // The dreadnought's two cannons are each shot out apart from it, with a sentry gun's health: its tower has as
        // much less, so that a hero who silences both has as much to shoot through as before.
        Big("dreadnought", EnemyRole.Placed, health: 3580, melee: 42, shot: 41),
        Big("matriarch", EnemyRole.Placed, health: 4600, melee: 55, touch: 50),
        Big("keeper", EnemyRole.Placed, health: 4400, melee: 46, shot: 30),
        Big("worm", EnemyRole.Placed, health: 4000, melee: 40, shot: 30, touch: 40),
        Big("hornet", EnemyRole.Placed, health: 3100, melee: 26, shot: 20, touch: 26),
        Kind("shielded", health: 260) with
        {
            Harm = 0.03f,
            Melee = 32,
            Threat = 1.6f,
            FirstStage = 2,
            FirstRoom = 1,
        },
        Kind("gunner", health: 150) with
        {
            Harm = 0.44f,
            Melee = 22,
            Shot = 18,
            Threat = 1.4f,
            FirstStage = 2,
            FirstRoom = 3,
        },
        Kind("barrel", health: 320) with
        {
            Harm = 1.07f,
            Melee = 30,
            CustomMelee = new() { [EnemyBuilder.Touch] = 30 },
            Threat = 1.3f,
            FirstStage = 2,
            FirstRoom = 6,
        },
        Kind("vulture", health: 140) with
        {
            Harm = 0.89f,
            Melee = 30,
            Threat = 1.4f,
            FirstStage = 3,
            FirstRoom = 5,
        },
        Kind("bomber", health: 90) with
        {
            Harm = 0.24f,
            Threat = 1.2f,
            FirstStage = 4,
            FirstRoom = 1,
        },
        Kind("nest", health: 520) with
        {
            Harm = 2.15f,
            Shot = 21,
            Threat = 2.5f,
            MostInARoom = 1,
            FirstStage = 4,
            FirstRoom = 11,
            // Standing from the sixth room, nests made the rooms up to the first miniboss the wall of the stages that
            // had them: of the runs that met a nest in the sixth to ninth rooms, three or four in a hundred ended in
            // that room, against one and a half for a nest in a later room. By then the hero has grown in the run.
            EarliestRoom = 11,
        },
        Kind("sentry", health: 360) with
        {
            Harm = 2.43f,
            Shot = 19,
            Threat = 2,
            FirstStage = 3,
            FirstRoom = 1,
        },
        Kind("warden", health: 1600) with
        {
            Harm = 1.4f,
            Melee = 50,
            CustomMelee = new() { [EnemyBuilder.Touch] = 40 },
            Role = EnemyRole.Miniboss,
            FirstStage = 2,
        },
        Kind("queen", health: 1500) with
        {
            Harm = 10.19f,
            Shot = 26,
            Role = EnemyRole.Miniboss,
            FirstStage = 4,
        },
        Kind("sprinter", health: 120) with
        {
            Harm = 0,
            Melee = 20,
            Threat = 1.2f,
            FirstStage = 2,
            FirstRoom = 10,
        },
        Kind("puker", health: 220) with
        {
            Harm = 0.29f,
            Melee = 24,
            Shot = 11,
            Threat = 1.4f,
            FirstStage = 3,
            FirstRoom = 3,
        },
        Kind("miner", health: 200) with
        {
            Harm = 0,
            Melee = 32,
            Threat = 1.6f,
            FirstStage = 3,
            FirstRoom = 9,
        },
        Kind("grenadier", health: 160) with
        {
            Harm = 0.71f,
            Melee = 20,
            Shot = 24,
            Threat = 1.6f,
            FirstStage = 4,
            FirstRoom = 3,
        },
        Kind("pigeon", health: 90) with
        {
            Harm = 0.35f,
            Shot = 18,
            Threat = 1.2f,
            FirstStage = 3,
            FirstRoom = 12,
        },
        Kind("hazmat", health: 200) with
        {
            Harm = 1.13f,
            Shot = 14,
            Threat = 1.4f,
            FirstStage = 4,
            FirstRoom = 9,
        },
        Kind("butcher", health: 300) with
        {
            Harm = 0.98f,
            Melee = 30,
            CustomMelee = new() { [EnemyBuilder.Touch] = 38 },
            Threat = 2,
            FirstStage = 5,
            FirstRoom = 1,
        },
        Kind("bazooka", health: 170) with
        {
            Harm = 0.74f,
            Melee = 20,
            Shot = 27,
            Threat = 1.8f,
            FirstStage = 5,
            FirstRoom = 6,
        },
        Kind("roller", health: 260) with
        {
            Harm = 2.9f,
            Melee = 34,
            CustomMelee = new() { [EnemyBuilder.Touch] = 34 },
            Threat = 1.6f,
            FirstStage = 5,
            FirstRoom = 3,
        },
        Big("bloater", EnemyRole.Placed, health: 5200, melee: 60, shot: 35, touch: 50) with
        {
            CustomShots = new() { [BloaterBoss.CeilingSlimeAttack] = 38 },
        },
        Big("blossom", EnemyRole.Placed, health: 3800, melee: 30, shot: 26, touch: 30),
        Kind("fabricator", health: 240) with
        {
            Harm = 1.7f,
            Shot = 16,
            Threat = 2,
            FirstStage = 4,
            FirstRoom = 6,
        },
        Kind("nesting", health: 240) with
        {
            Harm = 3.71f,
            CustomMelee = new() { [EnemyBuilder.Touch] = 30 },
            Threat = 3.5f, // it brings two nestlings, and they four bomblets
            FirstStage = 3,
            FirstRoom = 6,
        },
        Big("scientist", EnemyRole.Miniboss, health: 1500, melee: 0, shot: 24) with
        {
            Harm = 16.8f,
            FirstStage = 5,
        },
        // Three rivets a burst, each a little less than a gunner's nail. Its harm is not measured yet: it is guessed
        // from the gunner's, a third higher for the burst.
        Kind("riveter", health: 170) with
        {
            Harm = 0.6f,
            Shot = 16,
            Threat = 1.5f,
            FirstStage = 2,
            FirstRoom = 8,
        },
        // What a nesting bomb breaks open into, and what the fabricator drops.
        Kind("nestling", health: 110) with
        {
            CustomMelee = new() { [EnemyBuilder.Touch] = 22 },
            Role = EnemyRole.Placed,
        },
        Kind("bomblet", health: 50) with
        {
            CustomMelee = new() { [EnemyBuilder.Touch] = 16 },
            Role = EnemyRole.Placed,
        },
    ];

    /// <summary>A miniboss or a boss: what its blow, its shots and its touch (when it lunges) deal.</summary>
    private static EnemyKind Big(
        string name,
        EnemyRole role,
        float health,
        float melee,
        float shot = 0,
        int touch = 0
    ) =>
        Kind(name, health) with
        {
            Melee = melee,
            Shot = shot,
            CustomMelee = touch > 0 ? new() { [EnemyBuilder.Touch] = touch } : null,
            Role = role,
        };

    private static EnemyKind Kind(string name, float health) =>
        Array.FindIndex(LootingEnemies.Library.enemyEntries, entry => entry.name == name) is >= 0 and var index
            ? new(name, index, health)
            : throw new ArgumentException($"The enemy library has no {name}");
}
