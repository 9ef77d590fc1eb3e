/*
 * Defines what an area can do to a character and whom it accepts. An Effect joins a filter with
 * two sets of modifiers, and an EffectBinding ties that effect to one collider together with the
 * components found for it. The area asks the filter once on entry, then calls Apply on the
 * movement modifiers every frame and Remove on exit. The powerup modifiers are called only when
 * the chest or waist crosses the area's edge. The modifiers hold settings only, so whatever
 * differs between characters belongs in the binding.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class ModifyCharacterMovementArea
{
    public enum TeamMode
    {
        TeamComponent = 0,
        Manual = 1,
    }

    public enum FilterMode
    {
        AreSameTeam = 0,
        AreDifferentTeams = 1,
    }

    /// <summary>What an area does, and to whom. Every binding made from one effect shares its modifiers.</summary>
    public struct Effect
    {
        public EffectFilter filter;
        public CharacterMovementModifiers characterMovementModifiers;
        public PowerupBehaviourModifiers powerupBehaviourModifiers;

        /// <summary>
        /// Runs for new Effect() but not for default or for the elements of a new array, where all
        /// three references stay null. Copying the struct copies the references, so each copy
        /// points at the same three objects.
        /// </summary>
        public Effect() => (filter, characterMovementModifiers, powerupBehaviourModifiers) = (new(), new(), new());
    }

    /// <summary>One effect on one collider inside, with where that character's chest and waist were last frame.</summary>
    public struct EffectBinding
    {
        public Collider collider;
        public CharacterMovementComponent? characterMovement;
        public PowerupBehaviourComponent? powerupBehaviour;
        public Effect effects;
        /// <summary>
        /// Both flags start false, so a character who enters with the chest already inside still
        /// gets the enter calls on the first update.
        /// </summary>
        public bool inChestHeight;
        public bool inWaistHeight;
    }

    public sealed class EffectFilter
    {
        public TeamMode teamMode;
        public FilterMode filterMode;
        public TeamComponent? teamComponent;
        public Team team;

        /// <summary>
        /// Compares the team found on the collider or its parents with a reference team, then hands
        /// out the entity. With Manual, team Enemy and AreDifferentTeams, a collider of team Enemy
        /// is refused and one of another team goes on to the entity lookup.
        /// </summary>
        public bool TryGetValidComponent(Collider collider, [NotNullWhen(true)] out EntityComponent? entity)
        {
            entity = null;
            var side = collider.GetComponentInParent<TeamComponent>();
            if (side is null)
                return false;

            Team reference;
            switch (teamMode)
            {
                case TeamMode.TeamComponent:
                    // Without a living owner there is no team to compare with, so nobody is
                    // accepted.
                    if (teamComponent.OrNull() is not { } owner)
                        return false;
                    reference = owner.team;
                    break;
                case TeamMode.Manual:
                    reference = team;
                    break;
                default:
                    Log.Warning(string.Format("Unrecognised {0} {1}", nameof(teamMode), teamMode));
                    return false;
            }

            bool accepted;
            switch (filterMode)
            {
                case FilterMode.AreSameTeam:
                    accepted = side.team == reference;
                    break;
                case FilterMode.AreDifferentTeams:
                    accepted = side.team != reference;
                    break;
                default:
                    Log.Warning(string.Format("Unrecognised {0} {1}", nameof(filterMode), filterMode));
                    return false;
            }

            // The entity is looked for on the object that carries the team, not on the collider's,
            // and its absence also means refusal.
            return accepted && side.TryGetComponent(out entity);
        }
    }

    public sealed class CharacterMovementModifiers
    {
        public bool allowPerkImmunity = true;
        public float speedScale = 0.5f;
        public float jumpScale = 1f;
        public bool applyQuicksand;
        public bool unlimitedJumps;

        /// <summary>
        /// The area looks up a movement component only when this is true. The default speedScale of
        /// 0.5 already makes it so; an effect meant only for powerups needs speedScale set to 1.
        /// </summary>
        public bool IsValid => speedScale != 1f || jumpScale != 1f || applyQuicksand || unlimitedJumps;

        public void Apply(CharacterMovementComponent movement)
        {
            // Immunity covers speed and jump height only. Quicksand and unlimited jumps below
            // reach an immune character too.
            if (!(allowPerkImmunity && movement.ImmuneToSlows))
            {
                movement.MovementSpeedScale.slowArea = speedScale;
                movement.jumpState.applyJumpSpeedScale = jumpScale != 1f;
                movement.jumpState.jumpSpeedScale = jumpScale;
            }
            if (applyQuicksand)
                movement.InQuicksand = true;
            if (unlimitedJumps)
                movement.UnlimitedJumps = true;
        }

        public void Remove(CharacterMovementComponent movement)
        {
            if (!(allowPerkImmunity && movement.ImmuneToSlows))
            {
                // Writes the neutral values, not those found on entry, as nothing records what was
                // there before.
                movement.MovementSpeedScale.slowArea = 1f;
                movement.jumpState.applyJumpSpeedScale = false;
                movement.jumpState.jumpSpeedScale = 1f;
            }
            if (applyQuicksand)
                movement.InQuicksand = false;
            if (unlimitedJumps)
                movement.UnlimitedJumps = false;
        }
    }

    public sealed class PowerupBehaviourModifiers
    {
        public EffectType cancelAttackEffects; // not dealt while the chest is inside
        public EffectType clearReceivedEffects; // cleansed and denied while the waist is inside

        public bool IsValid => cancelAttackEffects != EffectType.None || clearReceivedEffects != EffectType.None;

        public void OnEnterChestHeight(PowerupBehaviourComponent behaviour)
        {
            if (cancelAttackEffects != EffectType.None)
                behaviour.cancelAttackEffects |= cancelAttackEffects;
        }

        public void OnLeaveChestHeight(PowerupBehaviourComponent behaviour)
        {
            // Clears only this effect's bits: with 0110 held and 0010 in the mask, 0100 remains.
            if (cancelAttackEffects != EffectType.None)
                behaviour.cancelAttackEffects &= ~cancelAttackEffects;
        }

        public void OnEnterWaistHeight(PowerupBehaviourComponent behaviour)
        {
            // Clearing deals with the effects already received, and the immunity bits set next
            // cover those that would come later.
            behaviour.ClearReceivedEffects(clearReceivedEffects);
            behaviour.areaBasedEffectImmunity |= clearReceivedEffects;
        }

        public void OnLeaveWaistHeight(PowerupBehaviourComponent behaviour) =>
            behaviour.areaBasedEffectImmunity &= ~clearReceivedEffects;
    }
}
