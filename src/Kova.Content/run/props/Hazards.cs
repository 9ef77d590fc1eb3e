namespace Kova.Content;

/// <summary>The traps and contraptions of the rooms: quicksand, water jets, belts, crumbling ledges, teleporters, car alarms, tar, crates and pits.</summary>
public static partial class Hazards
{
    private const string Drawing = "rooms/hazards";

    public const string QuicksandEnter = "event:/SFX/Room/QuicksandEnter";
    public const string JetSplash = "event:/SFX/Room/WaterJetSplash";
    public const string PlatformCrack = "event:/SFX/Room/PlatformCrack";
    public const string PlatformBreak = "event:/SFX/Room/PlatformBreak";
    public const string PlatformReturn = "event:/SFX/Room/PlatformReturn";
    public const string TeleportSound = "event:/SFX/Room/Teleport";
    public const string TeleporterReady = "event:/SFX/Room/TeleporterReady";
    public const string CarAlarm = "event:/SFX/Room/CarAlarm";
    public const string TarBubbling = "event:/SFX/Room/TarBubbling";
    public const string SludgeSplash = "event:/SFX/Room/SludgeSplash";
    public const string SludgeSeething = "event:/SFX/Room/SludgeSeething";

    private static LayerMask Characters => LayerMask.Named("Character", "EnemyCharacter");

    /// <summary>
    /// A wooden crate on the interactive layer: the hero can stand on it or drop through it, and bumping into it slows
    /// him for a moment. A zombie that shoves at it for a second smashes it, and it flies apart in splinters.
    /// </summary>
    public static Template Crate()
    {
        var crate = Template
            .Named("crate")
            .OnLayer("SkillLootingInteractive")
            .Sprite($"{Drawing}#crate", 3, "Props")
            .Box(0.8f, 0.8f, y: 0.4f)
            .As(out var box)
            .With<EntityComponent>(entity =>
                entity._spawnPoolingGameObjectsLifeCycleEnd = [
                    new()
                    {
                        spawnPoolingObjectHash = RoomEnemyEffects.Key(RoomEnemyEffects.Splinters),
                        spawnTransform = box.Transform,
                    },
                ]
            )
            .With<HealthComponent>(life => (life._maxHealthBaseValue, life._killSoundEvent) = (1f, PlatformBreak));
        crate.Get<HealthComponent>().Validate();
        return crate.With<TimedTouchDestroy>(shoved => shoved._healthComponent = crate.Get<HealthComponent>());
    }

    /// <summary>Sounds that events play by key, through <see cref="SoundAnimationEvent.PlayCustomSoundEvent"/>.</summary>
    internal static Template Sounding(
        this Template template,
        out SoundAnimationEvent sounds,
        params (string Key, string Sound)[] events
    ) =>
        template.With(
            out sounds,
            (SoundAnimationEvent player) =>
                player._customSoundEvents = [
                    .. events.Select(sound => new SoundAnimationEvent.CustomSoundEvent
                    {
                        key = sound.Key,
                        soundEvent = sound.Sound,
                    }),
                ]
        );
}
