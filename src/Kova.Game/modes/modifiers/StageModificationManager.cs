/*
 * Turns the active modifiers of the run into effects, driven by static room and looting events.
 * Entering a room resets the four per-room states and, unless the room is safe, arms those whose
 * modifier is active; the update then advances them. Heavy gravity is set on entry and undone on
 * clearing, and wind is applied at each physics step straight from the collection, with no state
 * of its own. Clearing a room also gives back the health that toxic air took.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Makes a run's stage modifiers act: the jammed gun, the toxic rooms, the chosen enemy, regeneration, heavy gravity and
/// the wind. The kinds that act at spawn, death and knock-back live with those rules.
/// </summary>
public sealed partial class StageModificationManager : Behaviour
{
    [Authored]
    internal StageModifierLibrary _library = null!;

    /// <summary>
    /// Scratch list for choosing the one enemy, empty between uses.
    /// </summary>
    private readonly List<HealthComponent> _healthCompBuffer = new(32);
    internal TheOneState _theOneState;
    internal JamState _jamState;
    internal ToxicRoomState _toxicRoomState;
    internal RegenerateState _regenerateState;

    public StageModifierLibrary Library => _library;

    /// <summary>
    /// Read from the run's context at each use, so a new run's collection is picked up without any
    /// setup here.
    /// </summary>
    private static StageModCollection Modifiers => SkillLooting.context.activeStageModifiers;

    private static PlayerComponents Hero => PlayerComponents.instance;

    protected override void OnEnable()
    {
        Room.onEnterRoom.AddListener(OnEnterRoom);
        Room.onRoomCleared.AddListener(OnRoomCleared);
        SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);
        SkillLooting.onSkillLootingFixedUpdate.AddListener(OnFixedUpdate);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable one for one. The events are static, so a listener left behind would go
        // on being called after this component is disabled.
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);
        SkillLooting.onSkillLootingFixedUpdate.RemoveListener(OnFixedUpdate);
    }

    private void OnEnterRoom(Room room, bool resumingFromPause)
    {
        // A safe room clears what the last room armed, so no jam, toxic tick, choice or healing
        // carries over into it.
        if (RoomUtils.IsSafeRoom(room))
        {
            _theOneState.Reset();
            _toxicRoomState.Reset();
            _jamState.Reset();
            _regenerateState.Reset();
        }
        else
        {
            ArmTheOne();
            ArmToxicRooms();
            ArmJam();
            ArmRegenerate();
        }
        // Stands outside the branch above, so safe rooms get the heavier gravity too.
        if (Modifiers.TryGet(StageModifier.HeavyGravity, out HeavyGravityStageModSettings? gravity) && Hero.IsValid)
            Hero.characterMovement.jumpState.modifierJumpUpGravityScale = gravity.jumpUpGravityScale;
    }

    private void ArmTheOne()
    {
        // Reset comes before the lookup, so a run without this modifier ends up Off rather than
        // keeping the last room's state. The other three arming methods follow the same pattern.
        _theOneState.Reset();
        if (Modifiers.TryGet(StageModifier.TheOne, out TheOneStageModSettings? settings))
            _theOneState = new() { state = TheOneState.State.Assigning, settings = settings };
    }

    private void ArmToxicRooms()
    {
        _toxicRoomState.Reset();
        // The new state starts with no elapsed time, so the first tick comes after a full
        // interval. Damage noted in an earlier room and not given back is forgotten.
        if (Modifiers.TryGet(StageModifier.ToxicRooms, out ToxicRoomsStageModSettings? settings))
            _toxicRoomState = new() { enabled = true, settings = settings };
    }

    private void ArmJam()
    {
        _jamState.Reset();
        if (!Modifiers.TryGet(StageModifier.JammedWeapon, out JammedWeaponStageModSettings? settings))
            return;
        float duration = settings.jammedDuration.GetRandomValue();
        // The check is on the drawn value, so a range that reaches 0 or below can skip the jam in
        // one room and not in another.
        if (duration <= 0f)
        {
            Log.Error($"{nameof(settings.jammedDuration)} set to {duration}, ignoring modifier");
            return;
        }
        // Both times are drawn anew for each room, so the jam does not come at a fixed moment.
        _jamState = new()
        {
            enabled = true,
            startJamTime = settings.jamStartTime.GetRandomValue(),
            jamDuration = duration,
        };
    }

    private void ArmRegenerate()
    {
        _regenerateState.Reset();
        if (Modifiers.TryGet(StageModifier.Regenerate, out RegenerateStageModSettings? settings))
            _regenerateState = new() { enabled = true, settings = settings };
    }

    private void OnUpdate(SkillLooting skillLooting)
    {
        UpdateJam();
        UpdateToxicRooms(skillLooting);
        UpdateTheOne(skillLooting);
        UpdateRegenerate();
    }

    /// <summary>A room's jam fires once, when room time passes its start.</summary>
    private void UpdateJam()
    {
        // The start must be strictly past: with a start of 12, the jam comes on the first update
        // where room time is above 12.
        if (!_jamState.enabled || _jamState.startJamTime >= LootingTime.timeSinceRoomStart)
            return;
        if (Hero.IsValid)
        {
            // A ref local, so the writes below land in the weapon's own block stats and not in a
            // copy.
            ref var block = ref Hero.shootingComponents.weapon.blockStats;
            block.jamDuration = _jamState.jamDuration;
            // The start is measured in room time, but the end is set on the Time.Now clock.
            block.jamEndTime = Time.Now + _jamState.jamDuration;
            block.onStartJam?.Invoke();
            AudioManager.Instance?.PlayOneShot(SoundLibrary.ModifierJammedWeaponClick);
        }
        // Runs without a valid hero as well, so the jam is then used up and not put off.
        _jamState.Reset();
    }

    /// <summary>At most one tick a frame; it goes on in a cleared room until the next is entered.</summary>
    private void UpdateToxicRooms(SkillLooting skillLooting)
    {
        if (!_toxicRoomState.enabled)
            return;
        if (_toxicRoomState.settings is not { } settings)
        {
            Log.Error($"No settings for {StageModifier.ToxicRooms} while enabled, disabling");
            _toxicRoomState.Reset();
            return;
        }
        // Returns before the time is added, so time without a room or in a safe one does not count
        // towards a tick.
        if (skillLooting.CurrentRoomInstance is not { } room || RoomUtils.IsSafeRoom(room))
            return;
        _toxicRoomState.elapsed += LootingTime.deltaTime;
        if (_toxicRoomState.elapsed < settings.damageInterval)
            return;
        // Subtracting keeps the remainder, so ticks do not drift: with an interval of 1, an
        // elapsed 1.02 leaves 0.02. After a very long frame the ticks still owed follow one per
        // update.
        _toxicRoomState.elapsed -= settings.damageInterval;
        // The interval is already spent here, so a tick that finds no hero, or one at or below the
        // minimum health, is lost and not saved up. The minimum is tested before the hit, not
        // after it.
        if (
            !Hero.IsValid
            || Hero.health is not { } health
            || health.HealthPercentage <= settings.minimumPlayerHealthPercent
        )
            return;
        // The damage asked for is a share of maximum health, not of what is left: at 0.05 and a
        // maximum of 100, each tick asks for 5.
        var result = skillLooting.DamageSystem.ProcessDamage(
            GameObject,
            GameObject,
            null,
            health,
            DamageSourceType.ToxicFog,
            -1,
            true,
            health.MaxHealthValue * settings.damagePercentage,
            Hero.transform.Position,
            false,
            false
        );
        // Adds the damage reported as applied, not the amount asked for, so that clearing the room
        // returns only what was taken.
        _toxicRoomState.damageApplied += result.damageAppliedValue;
    }

    private void UpdateRegenerate()
    {
        if (!_regenerateState.enabled || _regenerateState.settings is not { } settings)
            return;
        float now = LootingTime.timeSinceRoomStart;
        foreach (LootingEnemy enemy in LootingEnemy.instances)
        {
            if (!CanRegenerate(enemy))
                continue;
            HealthComponent health = enemy.healthComponent;
            // The last heal is kept on the enemy, so each has its own rhythm: with an interval of
            // 5 and a heal at 10, the next is due at 15. The time is stamped only after a heal, so
            // an enemy hurt after a long wait heals at once.
            bool due = now - enemy.lastRegenerateHealthTime >= settings.healIntervalSeconds;
            if (health.HealthPercentage >= settings.triggerAtHealthPercent || !due)
                continue;
            health.AddLife(
                health.MaxHealthValue * settings.healPercentage,
                HealthComponent.AddLifeSource.EquipmentPerk,
                GameObject,
                true,
                true
            );
            enemy.lastRegenerateHealthTime = now;
        }
    }

    // Bosses, the dying, those that heal by themselves and whoever the hero is aiming at are left alone.
    private static bool CanRegenerate(LootingEnemy enemy) =>
        enemy.teamComponent.Exists()
        && enemy.spawnInfo.OrNull()?.enemyEntry is { enemyCategory: not LootingEnemyLibrary.EnemyCategory.Boss }
        && enemy.healthComponent.Exists()
        && !enemy.healthComponent.InDeath
        && enemy.autoHealthRegeneration.OrNull() is not { Enabled: true }
        && !(enemy.targetableComponent.OrNull()?.IsBeingTargeted ?? false);

    private void OnFixedUpdate(SkillLooting skillLooting)
    {
        if (!Modifiers.TryGet(StageModifier.HurricaneWinds, out HurricaneWindsStageModSettings? wind))
            return;
        // The wind stops as soon as the room is cleared, without anything having to be switched
        // off.
        if (skillLooting.CurrentRoomInstance is not { Cleared: false } || !Hero.IsValid)
            return;
        if (!Hero.gameObject.ActiveInHierarchy || Hero.rigidbody.IsKinematic)
            return;
        // The force is along x only, and the sign of windForce sets its direction.
        Hero.rigidbody.AddForce(new Vector2(wind.windForce, 0f), wind.forceMode);
    }

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        if (_toxicRoomState.enabled)
        {
            // Nothing is healed when no tick did damage or the hero is gone.
            if (_toxicRoomState.damageApplied > 0f && Hero.IsValid && Hero.health.Exists())
            {
                Hero.health.AddLife(
                    _toxicRoomState.damageApplied,
                    HealthComponent.AddLifeSource.ToxicRoomRegen,
                    GameObject,
                    false,
                    false
                );
            }
            // Ticks go on in a cleared room, so the sum starts again from 0; a second clearing
            // would return only what was taken since. Without a valid hero the sum is dropped as
            // well.
            _toxicRoomState.damageApplied = 0f;
        }
        // Puts the scale back to 1 for the cleared room; the next room entry sets it again. Only
        // the presence of the modifier matters here, so its settings are not fetched.
        if (Modifiers.Contains(StageModifier.HeavyGravity) && Hero.IsValid)
            Hero.characterMovement.jumpState.modifierJumpUpGravityScale = 1f;
    }
}
