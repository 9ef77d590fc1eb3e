namespace Kova.Content;

/// <summary>
/// Lets a character find a target and attack it. Say these after its team, collider, movement, facing and animator, and
/// before it is made mortal: they wire themselves to what the template already has.
/// </summary>
public static partial class AttackVerbs
{
    /// <summary>Can be aimed at, a little above half its height.</summary>
    public static Template Targetable(this Template character, float height)
    {
        var chest = Template.Named("Aim Point").At(0f, height * 0.55f);
        return character
            .Child(chest)
            .With<TargetableComponent>(target =>
            {
                target._targetPositionTransform = chest.Transform;
                target.Validate();
            });
    }

    /// <summary>Looks for an opponent in a rectangle of this whole size, from its own aim point if it has one.</summary>
    public static Template Targeting(
        this Template character,
        float width,
        float height,
        Action<TargetingComponent>? configure = null
    )
    {
        var body = character.Has<TargetableComponent>();
        character.With<TargetingComponent>(out var eyes);
        (eyes._range, eyes._checkTargetInterval) = (new(width, height), 0.3f);
        eyes._targetPositionTransform = body?._targetPositionTransform;
        eyes.Validate();
        body?._targetingComponent = eyes;
        configure?.Invoke(eyes);
        return character;
    }

    /// <summary>Attacks its target with the method of that behaviour, which must be on the same object.</summary>
    public static Template Attacking(this Template character, AttackBehaviour behaviour)
    {
        var stats = character.GameObject.GetOrAddComponent<AttackStatsComponent>();
        var attack = character.GameObject.GetOrAddComponent<AttackComponent>();
        stats._targetingComponent = character.Get<TargetingComponent>();
        (attack._stats, attack._defaultAttackBehaviour) = (stats, behaviour);
        attack.Validate();
        return character;
    }

    /// <summary>Strikes what stands within reach in front of it.</summary>
    public static Template Melee(this Template character, float reach, float height, float cooldown, float impact = 5f)
    {
        // The blow only asks what its trigger touches. Its layer meets the hero alone, or shots would count it as a hit.
        var fist = Template
            .Named("Reach")
            .OnLayer("EnemyReach")
            .Box(2f * reach, height, y: height / 2f)
            .Trigger()
            .Damaging(damage: 20f, impact);
        var damage = fist.Get<DamageComponent>();
        damage._isMelee = true;
        character.Has<LevelComponent>()?._damageComponent ??= damage;
        return character
            .Child(fist)
            .With<MeleeAttack>(blow =>
            {
                (blow._attackRange, blow._rangeOffset) = (new(2f * reach, height), new(0f, height / 2f));
                (blow._attackCooldownInitial, blow._attackCooldown) = (cooldown / 2f, cooldown);
                (blow._damageComponent, blow._meleeAttackCollider) = (damage, fist.Get<Collider>());
                blow._attackerTeamComponent = character.Get<TeamComponent>();
                blow._facingComponent = character.Has<FacingComponent>();
                blow._characterMovementComponent = character.Has<CharacterMovementComponent>();
                blow._onMeleeSoundEvent = AttackSounds.Swipe;
            })
            .Attacking(AttackBehaviour.Melee);
    }

    /// <summary>
    /// Announces the last attack added, by setting the animator's trigger. The clip, a second long and stretched to
    /// <paramref name="share"/> of the cooldown, must raise "TriggerAttackEvent".
    /// </summary>
    public static Template WindsUp(this Template character, string trigger, float share = 0.5f, bool standsStill = true)
    {
        var root = character.GameObject;
        AnimationDrivenAttack attack = root.GetComponents<AttackMethod>()[^1] switch
        {
            MeleeAttack blow => root.AddComponent<AnimationDrivenMeleeAttack>(driven => driven._meleeAttack = blow),
            ShootingComponent gun => root.AddComponent<AnimationDrivenShootingAttack>(driven =>
                driven._shootingComponent = gun
            ),
            GroupShootingComponent guns => root.AddComponent<AnimationDrivenGroupShootingAttack>(driven =>
                driven._groupShootingComponent = guns
            ),
            var other => throw new InvalidOperationException(
                $"{other.GetType().Name} cannot be driven by an animation."
            ),
        };

        var animator = root.GetComponentInChildren<Animator>(includeInactive: true)!;
        attack._onAttack.Add(animator, animator => animator.SetTrigger(trigger));
        (attack._attackAnimationSpeedScaleAnimators, attack._attackAnimationSpeedScale) = ([animator], 1f / share);
        (attack._postAttackTime, attack._stopMovementWhenAttack) = (0.25f, standsStill);
        attack._characterMovementComponent = character.Has<CharacterMovementComponent>();
        attack._facingComponent = character.Has<FacingComponent>();
        return character;
    }

    private static T? Has<T>(this Template template)
        where T : Component => template.GameObject.GetComponent<T>();
}
