/*
 * Picks one random enemy in a room, strengthens it, and takes its protection and damage bonus away
 * once it is the last one left. The state runs from Assigning to Active to Off, and UpdateTheOne
 * sends each update to the step that fits. Both steps change damage through ScaleDamage, which is
 * what lets the release undo the assignment.
 */
namespace com.quorvane.KOVA;

public sealed partial class StageModificationManager
{
    private readonly List<DamageComponent> _damageBuffer = new(8);
    private readonly List<ShootingComponent> _shootingBuffer = new(4);

    private void UpdateTheOne(SkillLooting skillLooting)
    {
        // Both working states need settings. Resetting to Off also keeps the error from being
        // logged at each update.
        if (_theOneState.state != TheOneState.State.Off && _theOneState.settings is null)
        {
            Log.Error($"No settings for {StageModifier.TheOne} while in state {_theOneState.state}, disabling");
            _theOneState.Reset();
        }
        if (_theOneState.settings is not { } settings)
            return;
        if (_theOneState.state == TheOneState.State.Active)
            TryReleaseTheOne(skillLooting, settings);
        else if (_theOneState.state == TheOneState.State.Assigning)
            TryAssignTheOne(skillLooting, settings);
    }

    /// <summary>The chosen enemy, last alive with nothing left to come, can be hurt and loses its damage bonus.</summary>
    private void TryReleaseTheOne(SkillLooting skillLooting, TheOneStageModSettings settings)
    {
        if (skillLooting.CurrentRoomInstance is not { } room)
            return;
        // Being the only enemy alive is not enough while a wave or a queued spawn is still to
        // come.
        if (room.NumberOfWaveLeft > 0 || room.spawnContext.spawnQueue.Count > 0)
            return;
        var alive = skillLooting.HealthSystem.AliveEnemyHealthComponents;
        // If the chosen enemy dies before the others, this fails from then on and the state stays
        // Active until a room entry resets it.
        if (alive.Count != 1 || !alive[0].invincibilityStats.isTheOne)
            return;
        HealthComponent chosen = alive[0];
        chosen.invincibilityStats.isTheOne = false;
        // Damage was multiplied, so it is divided back: with a multiplier of 2, 10 became 20 and
        // returns to 10. The shooting scale was overwritten, so a plain 1 restores it. The raised
        // maximum health stays.
        ScaleDamage(chosen.GameObject, 1f / settings.damageMultiplier, shootingScale: 1f);
        if (chosen.GetComponentInChildren<TheOneStageModifier>(includeInactive: true) is { } marker)
            marker.GameObject.Destroy();
        _theOneState.state = TheOneState.State.Off;
    }

    private void TryAssignTheOne(SkillLooting skillLooting, TheOneStageModSettings settings)
    {
        foreach (HealthComponent health in skillLooting.HealthSystem.AliveEnemyHealthComponents)
        {
            // Enemies without spawn information or an entry cannot be chosen, nor can those whose
            // hash code is on the ignored list.
            if (health.GetComponent<SpawnInfoComponent>()?.enemyEntry is { } entry)
            {
                if (Array.IndexOf(settings.ignoredEnemies, entry.hashCode) < 0)
                    _healthCompBuffer.Add(health);
            }
        }
        // With nobody suitable the state stays Assigning, so the next update tries again.
        if (_healthCompBuffer.Count == 0)
            return;
        HealthComponent chosen = _healthCompBuffer.RandomElement();
        // Emptied so that a later choice cannot draw an enemy from this one.
        _healthCompBuffer.Clear();
        MakeTheOne(chosen, settings);
    }

    private void MakeTheOne(HealthComponent chosen, TheOneStageModSettings settings)
    {
        chosen.invincibilityStats.isTheOne = true;
        // The scale is raised before the health is filled, so that the fill uses the raised
        // maximum.
        chosen.MaxHealthValueScale *= settings.healthMultiplier;
        chosen.HealthValue = chosen.MaxHealthValue;
        ScaleDamage(chosen.GameObject, settings.damageMultiplier, shootingScale: settings.damageMultiplier);
        if (chosen.GetComponent<LootingEnemy>() is { } enemy && settings.effectsPrefab.Exists())
        {
            TheOneStageModifier marker = settings.effectsPrefab.Clone(enemy.Transform);
            marker.Transform.LocalPosition = Vector3.Zero;
            marker.Transform.LocalRotation = Quaternion.Identity;
            marker.Initialise(enemy);
        }
        // Only for a stationary enemy whose spawn area still exists is the area told that it holds
        // the chosen one.
        if (
            chosen.GetComponent<SpawnInfoComponent>() is { spawnArea: { } area, enemyEntry: { IsStationary: true } }
            && area.Exists()
        )
            area.IsTheOneStationaryEnemySpawned = true;
        _theOneState.state = TheOneState.State.Active;
    }

    private void ScaleDamage(GameObject enemy, float damageScale, float shootingScale)
    {
        // Inactive children are included, so parts that are switched off now are scaled as well.
        // damageScale multiplies the present value while shootingScale replaces the old one, so
        // callers must pass an inverse for the first and the final value for the second.
        enemy.GetComponentsInChildren(_damageBuffer, includeInactive: true);
        foreach (DamageComponent damage in _damageBuffer)
            damage.DamageValue *= damageScale;
        enemy.GetComponentsInChildren(_shootingBuffer, includeInactive: true);
        foreach (ShootingComponent shooting in _shootingBuffer)
            shooting.damageScaleMods.multiplyTheOne = shootingScale;
        _damageBuffer.Clear();
        _shootingBuffer.Clear();
    }
}
