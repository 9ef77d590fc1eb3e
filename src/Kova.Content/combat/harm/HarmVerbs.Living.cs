/*
 * Gives a character what enemies and the hero share in order to be hurt: health, contacts, a
 * flash, anchor points and status effects. Living does the work in order, calling Flashing and
 * then Afflictable, which ties freezing to the same DamageFlash. It hands back the health
 * component and the overhead template, on which Mortal and MortalHero then set their own sounds,
 * numbers and bar. Components already on the character are reused, so values set on them earlier
 * may be overwritten here.
 */
namespace Kova.Content;

public static partial class HarmVerbs
{
    /// <summary>
    /// Added to the height rather than multiplied by it, so the gap stays 0.32 on a character of
    /// any size.
    /// </summary>
    private const float BarClearance = 0.32f;

    private static HealthComponent Living(this Template character, float health, float height, out Template overhead)
    {
        character.Own<EntityComponent>();
        character.Own<TeamComponent>();
        character.Own<CollisionDetectionComponent>();
        var life = character.Own<HealthComponent>();
        life._maxHealthBaseValue = health;
        life._critDamageSoundEvent = HarmSounds.CriticalHit;
        life._healTextPoolingObjectHash = CombatEffects.Key(CombatEffects.HealNumber);
        life.Validate();
        // Characters without levels skip this; for the others the level component must know which
        // health it belongs to.
        character.Has<LevelComponent>()?._healthComponent = life;

        // Before anything else is hung on the character, so that only its own drawing flashes.
        character.Flashing(life);
        // For a height of 3 this sits at 1.65 and is scaled by 2; at the usual 1.5 it sits at
        // 0.825 with a scale of 1.
        var chest = Spot("chest", height, 0.55f);
        var numbers = Template.Named("numbers").At(0f, 0.55f);
        // Made with Named and not Spot, so the numbers and whatever bar is hung here do not grow
        // with the character. Mortal scales its bar itself.
        overhead = Template
            .Named("overhead")
            .At(0f, height + BarClearance)
            .With<IgnoreParentTransform>()
            .Child(numbers);
        life._damageValueSpawnTransform = numbers.Transform;
        life._damageOverTimeAttackPositionTransform = chest.Transform;
        character.Child(chest, overhead).Afflictable(height, chest);

        // Plain and critical hits raise separate events, so both need the handler or one kind
        // would play no hurt animation. The controller is passed in as the argument, which lets
        // the lambdas be static and capture nothing.
        if (character.Has<CharacterAnimationController>() is { } animation)
        {
            life.onHitByDamageComponentEvent.Add(animation, static animation => animation.OnHurt());
            life.onHitByCriticalDamageComponentEvent.Add(animation, static animation => animation.OnHurt());
        }
        return life;
    }

    /// <summary>
    /// Sprites and skeletons are both gathered, so either kind of art flashes. The arrays are a
    /// snapshot taken now. MortalHero replaces the colour and the time after Living returns.
    /// </summary>
    private static void Flashing(this Template character, HealthComponent life)
    {
        var flash = character.Own<DamageFlash>();
        flash._healthComponent = life;
        flash._flashTime = 0.055f;
        flash._damageFlashColor = Color.Hex("#fff6e3");
        flash._cryoBulletColor = Color.Hex("#3c96ff");
        flash._spriteRenderers = character.GameObject.GetComponentsInChildren<SpriteRenderer>();
        flash._meshRenderers = [.. character.GameObject.GetComponentsInChildren<SkeletonRenderer>()];
    }

    /// <summary>
    /// Takes the chest from Living so that damage over time and the burning effects use one and the
    /// same point.
    /// </summary>
    private static void Afflictable(this Template character, float height, Template chest)
    {
        var (feet, head) = (Spot("feet", height, 0f), Spot("crown", height, 1f));
        var frost = StatusLooks.Frost().Inactive();
        // Under the feet, the frost inherits their scale and so fits the character's height.
        character.Child(feet.Child(frost), head);

        var looks = character.Own<PowerupEffectComponent>();
        (looks._fireSpawnPoints, looks._neonFireSpawnPoints) = ([chest.Transform], [chest.Transform]);
        (looks._stunSpawnPoints, looks._boomBoxSpawnPoints) = ([head.Transform], [head.Transform]);
        (looks._radiationSpawnPoints, looks._tarSpawnPoints) = ([chest.Transform], [feet.Transform]);
        // Either may be null, since not every character flies or follows a spline.
        looks.flyingComponent = character.Has<FlyingComponent>();
        looks.splineFollower = character.Has<SplineFollower>();
        looks.Validate();

        // Flashing has already run, so this finds the flash it set up instead of adding a bare
        // one.
        var flash = character.Own<DamageFlash>();
        looks
            .onStartFreezeEffect.Add(flash, static (flash, seconds) => flash.TriggerIceBulletEffect(seconds))
            .Add(frost.GameObject, static frost => frost.SetActive(true));
        // Mirrors the start: the same call with zero seconds, and the frost is switched off again.
        // Both halves must stay paired, or the frost would outlast the freeze.
        looks
            .onStopFreezeEffect.Add(flash, static flash => flash.TriggerIceBulletEffect(0f))
            .Add(frost.GameObject, static frost => frost.SetActive(false));

        var effects = character.Own<PowerupBehaviourComponent>();
        effects.effectComponent = looks;
        (effects._chestHeight, effects._waistHeight) = (0.65f * height, 0.4f * height);
        effects._characterAnimationComponent = character.Has<CharacterAnimationController>();
        // The link runs both ways, but only when there is a controller; otherwise the assignment
        // is skipped.
        effects._characterAnimationComponent?._powerupBehaviourComponent = effects;
        effects.Validate();
    }

    /// <summary>A place at a share of the height, which scales what is put there to the character.</summary>
    private static Template Spot(string name, float height, float share) =>
        Template.Named(name).At(0f, height * share).Scaled(height / UsualHeight);
}
