namespace Kova.Content;

/// <summary>
/// The tuning of each stage modifier, and the library of their icons. Each owner takes objects of its own, because the
/// owner marks where they came from.
/// </summary>
public static class StageModifiers
{
    public static StageModifierLibrary Library =>
        field ??= new()
        {
            modifierIcons = new()
            {
                cupidsArrow = Icon("cupids-arrow"),
                deathDuplication = Icon("death-duplication"),
                enemyHealthRegeneration = Icon("enemy-health-regeneration"),
                enemyTakeover = Icon("enemy-takeover"),
                heavyFog = Icon("heavy-fog"),
                heavyGravity = Icon("heavy-gravity"),
                heavyHits = Icon("heavy-hits"),
                hurricaneWinds = Icon("hurricane-winds"),
                jammedWeapon = Icon("jammed-weapon"),
                theOne = Icon("the-one"),
                toxicRooms = Icon("toxic-rooms"),
                incinerate = Icon("incinerate"),
                regenerate = Icon("regenerate"),
            },
        };

    /// <summary>A new settings object of each kind, in the order of the kinds.</summary>
    public static StageModSettings[] All() =>
        [
            CupidsArrow(),
            DeathDuplication(),
            EnemyHealthRegeneration(),
            EnemyTakeover(),
            HeavyFog(),
            HeavyGravity(),
            HeavyHits(),
            HurricaneWinds(),
            JammedWeapon(),
            TheOne(),
            ToxicRooms(),
            Incinerate(),
            Regenerate(),
        ];

    public static StageModSettings Of(StageModifier kind) =>
        Array.Find(All(), settings => settings.ModifierType == kind)!;

    public static Sprite Icon(string name) => Art.Sprite($"ui/modifiers#{name}");

    // Degrees a second that an enemy shot turns towards the hero: enough to bend, not to circle.
    public static CupidsArrowStageModSettings CupidsArrow() => new() { homingRotationSpeedRange = new(60f, 110f) };

    public static DeathDuplicationStageModSettings DeathDuplication() =>
        new() { effectsPrefab = ArrivalEffect.Duplicate };

    public static EnemyHealthRegenStageModSettings EnemyHealthRegeneration() =>
        new()
        {
            regenSettings = new()
            {
                stopRegeneratingWhenTargeted = true,
                triggerAtHealthPercent = 0.9f,
                healPercentage = 0.04f,
                healIntervalSeconds = 1f,
            },
        };

    public static EnemyTakeoverStageModSettings EnemyTakeover() => new();

    public static HeavyFogStageModSettings HeavyFog() => new();

    // Jumps rise under 1.6 times the pull, so they reach about five eighths of their height.
    public static HeavyGravityStageModSettings HeavyGravity() => new() { jumpUpGravityScale = 1.6f };

    public static HeavyHitsStageModSettings HeavyHits() => new() { knockBackScale = 2f };

    // The hero's feet hold him against a force of up to 90, his walking speed is kept; standing, he drifts about 0.9 units
    // a second.
    public static HurricaneWindsStageModSettings HurricaneWinds() => new() { windForce = 45f };

    public static JammedWeaponStageModSettings JammedWeapon() =>
        new() { jamStartTime = new(2f, 6f), jammedDuration = new(3f, 3f) };

    public static TheOneStageModSettings TheOne() => new() { effectsPrefab = StageModifierLooks.Chosen };

    public static ToxicRoomsStageModSettings ToxicRooms() => new();

    public static IncinerateStageModSettings Incinerate() => new();

    public static RegenerateStageModSettings Regenerate() => new();
}
