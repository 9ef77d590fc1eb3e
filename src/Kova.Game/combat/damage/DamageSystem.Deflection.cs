/*
 * Turns a bullet round when it reaches whoever holds deflectState.deflector. TryDeflect is asked
 * before any damage is worked out, and its true makes ProcessMeleeDamage drop the hit. The
 * incoming bullet itself is not redirected: CopyOf places a pooled copy, and SendBack gives that
 * copy its new owner, team, course and damage. Depending on targetAll, there is one copy for each
 * valid target or a single one for the performer.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    /// <summary>
    /// Turns about Z, the axis of the flat world, so a bullet at 30 degrees leaves at 210.
    /// </summary>
    private static Quaternion HalfTurn => Quaternion.Euler(0f, 0f, 180f);

    /// <summary>Sends a bullet back in place of taking its damage, which uses the deflect up.</summary>
    private bool TryDeflect(in AttackerComponents attacker, in ReceiverComponents receiver, GameObject performer)
    {
        // A dealer that is no projectile falls through to normal damage and leaves the deflect
        // ready for a later bullet.
        if (
            deflectState.deflector != receiver.healthComponent
            || !attacker.gameObject.TryGetComponent<Projectile>(out var incoming)
        )
            return false;

        // One that ignores the hero would otherwise fly on.
        if (incoming.collisionDetection.OrNull()?.ignoreLayers.Contains(LayerConsts.Character) == true)
            _skillLooting.EntitySystem.AddToKill(incoming.GameObject, receiver.gameObject);

        if (deflectState.targetAll)
            DeflectAtAll(incoming, attacker.teamComponent, receiver);
        else
            DeflectAtShooter(incoming, performer, receiver);

        var from = incoming.Transform;
        _skillLooting.PoolingSystem.Place(_deflectSettings.spawnOnDeflect, from.Position, HalfTurn * from.Rotation);
        // Spent even if the pool gave no copy to send back.
        deflectState.deflector = null;
        return true;
    }

    private void DeflectAtAll(Projectile incoming, TeamComponent? shooters, in ReceiverComponents deflector)
    {
        // The shooters' team is lent to the shared finder for this search and cleared at the end,
        // so that it does not linger into the next one.
        _deflectTargetFinder.attackerTeamComponent = shooters;
        using var targets = new FilterTargetScope(_deflectTargetFinder.IsValidTarget, null);
        foreach (var target in targets.buffer)
        {
            var direction = (target.TargetPosition - incoming.Transform.Position).XY.Normalized;
            // Measured from the X axis: a target straight above gives the direction (0, 1) and a
            // turn of 90 degrees.
            var rotation = Quaternion.Euler(0f, 0f, Vector2.SignedAngle(Vector2.UnitX, direction));
            if (CopyOf(incoming, rotation) is not { } copy)
                break;
            // The damage is split among the targets: a share of 0.3 over 3 of them is 0.1 each.
            SendBack(copy, direction, target, deflector, _deflectSettings.enemyDamagePercent / targets.buffer.Count);
        }
        _deflectTargetFinder.attackerTeamComponent = null;
    }

    private void DeflectAtShooter(Projectile incoming, GameObject shooter, in ReceiverComponents deflector)
    {
        if (CopyOf(incoming, HalfTurn * incoming.Transform.Rotation) is not { } copy)
            return;

        // A bullet with no movement component gets a zero direction.
        var direction = -(incoming.movement.OrNull()?.MovingDirection ?? Vector2.Zero);
        SendBack(
            copy,
            direction,
            shooter.GetComponent<TargetableComponent>(),
            deflector,
            _deflectSettings.enemyDamagePercent
        );
    }

    private Projectile? CopyOf(Projectile incoming, Quaternion rotation)
    {
        var copy = _skillLooting.PoolingSystem.Place(incoming.pooling.Hash, incoming.Transform.Position, rotation);
        copy?.Transform.LocalScale = incoming.Transform.LocalScale;
        return copy?.GetComponent<Projectile>();
    }

    private void SendBack(
        Projectile bullet,
        Vector2 direction,
        TargetableComponent? target,
        in ReceiverComponents deflector,
        float shareOfHealth
    )
    {
        bullet.bulletBehaviour?.SetDeflectedEffectActive(true);
        // FindPerformer looks at the spawner, so hits by the copy are credited to the deflector
        // unless the trigger is preferred.
        bullet.owner?.Spawner = deflector.gameObject;
        if (deflector.teamComponent.Exists())
            bullet.team?.team = deflector.teamComponent.team;

        if (bullet.movement is { } movement)
        {
            movement.MovingDirection = direction;
            movement.CurrentTarget = target;
            movement.SpeedScale = _deflectSettings.speedScale;
            // Homing makes up for a target that has moved since the direction was taken.
            movement.HomingEnabled = movement.CanRetarget = true;
            movement.HomingRotationSpeed = _deflectSettings.homingRotationSpeed;
        }
        if (bullet.damage is { } damage)
        {
            // Makes BaseDamage ignore the bullet's DamageValue and take a share of the receiver's
            // maximum health: 0.2 of a miniboss's 300 at a scale of 0.5 is 30.
            damage.Type = DamageComponent.DamageType.ReceiverHealthPercentage;
            damage.DamagePercentage = shareOfHealth;
            damage.recipientDamageScale.miniboss = _deflectSettings.minibossDamageScale;
            damage.recipientDamageScale.mainBoss = _deflectSettings.bossDamageScale;
            // Stays null when there is no target or it has no health component.
            damage.ExclusiveDamageRecipient = target?.GetComponent<HealthComponent>();
        }
        if (bullet.collisionReaction is { } reaction)
        {
            reaction.ExclusiveTarget = target;
            reaction.wallReactionState.canPassThrough = true;
        }
    }
}
