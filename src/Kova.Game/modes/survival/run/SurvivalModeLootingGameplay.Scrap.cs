/*
 * Moves scrap from the ground to the hero and on into the machines, and clears away projectiles
 * and bodies. PickUpCollectiblesNearPlayer sends items to the hero, with a callback for scrap and
 * for crates. OnPlayerInsideScrapDepositArea takes one carried piece, reserves room for it in
 * _scrapMachines, and FlyScrapInto animates it; OnScrapDeposited then books it and, on the piece
 * that fills the machine, stuns the enemies and removes their projectiles. Counters must be
 * changed through a ref to the array element, as the entries are structs.
 */
namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeLootingGameplay
{
    private static readonly Rangef _depositDelay = new(0f, 0f);
    private static readonly Rangef _depositDuration = new(0.25f, 0.4f);

    private void PickUpCollectiblesNearPlayer()
    {
        if (!Hero.IsValid)
            return;
        Vector2 hero = Hero.transform.Position2D;
        // Collecting takes an item off the list; walk it from the end.
        for (int i = LootingCollectableItem.instances.Count - 1; i >= 0; i--)
        {
            // Collecting can shorten the list by more than the current item, so the index is
            // checked against the present count.
            if (i >= LootingCollectableItem.instances.Count)
                continue;
            LootingCollectableItem item = LootingCollectableItem.instances[i];
            // The speed test applies only to an awake body: a sleeping one may be taken whatever
            // velocity it still reports.
            if (item.IsCollected || (item._rigidbody2D.IsAwake && item._rigidbody2D.Velocity.Y > RisingSpeed))
                continue;
            if (Vector2.DistanceSquared(item.Transform.Position2D, hero) > _config.collectiblePickupDistance)
                continue;
            switch (item.GameObject.Tag)
            {
                case COLLECTIBLE_MACHINE_PARTS_GAMEOBJECT_TAG:
                    item.CollectToTarget(Hero.transform, OnScrapCollected);
                    break;
                case COLLECTIBLE_MINIBOSS_CRATE_GAMEOBJECT_TAG:
                    item.CollectToTarget(Hero.transform, OpenMinibossCrate);
                    break;
                default:
                    // Items that carry neither a powerup nor an ability stay where they are; those
                    // that do need no callback here.
                    if (item.powerup is not null || item.specialAbility is not null)
                        item.CollectToTarget(Hero.transform);
                    break;
            }
        }
    }

    /// <summary>
    /// Runs as its own routine, because the choice lasts many frames while the pickup callback has
    /// to return at once.
    /// </summary>
    private void OpenMinibossCrate() =>
        StartRoutine(ChoosePowerupsRoutine(Minibosses.powerupDropTable, 1, canOpenAnother: false));

    private void OnScrapCollected()
    {
        ScrapCarried++;
        Hero.healthBar.OrNull()?.ShowSurvivalTokensBalance(_scrapCarried);
        // The flag keeps the hint to the first piece picked up; later pieces only change the
        // balance.
        if (_firstScrapCollected)
            return;
        _firstScrapCollected = true;
        foreach (ScrapMachineProgressVars entry in _scrapMachines)
            entry.machine.EnableFTUEText();
    }

    /// <summary>The bag on the hero's back fills with what is carried.</summary>
    private void UpdateCarryBag(int carried)
    {
        if (!Hero.IsValid || Hero.powerupBehaviour is null || Hero.playerComponent is null)
            return;
        if (Hero.gameObject.GetComponentInChildren<SkinHeroConfigComponent>()?.animator is not { } animator)
            return;
        // The animator takes four fill steps: 0 to 2 pieces give 0, 3 to 9 give 1, 10 to 14 give
        // 2, and 15 or more give 3.
        animator.SetFloat(
            "MessengerBag",
            carried switch
            {
                <= 2 => 0f,
                <= 9 => 1f,
                <= 14 => 2f,
                _ => 3f,
            }
        );
    }

    /// <summary>One piece a deposit interval, while the hero stands at a machine that still has room.</summary>
    public void OnPlayerInsideScrapDepositArea(SurvivalModeScrapDepositArea machine)
    {
        int index = Array.FindIndex(_scrapMachines, entry => entry.machine == machine);
        if (index < 0)
            return;
        // A ref, because a plain local would be a copy and the scrapAnimating increment below
        // would never reach the array.
        ref ScrapMachineProgressVars entry = ref _scrapMachines[index];
        // Pieces still flying hold their place: with a target of 20, 18 deposited and 2 in flight,
        // a further piece is refused, so a machine cannot be overfilled.
        if (entry.scrapAnimating + entry.scrapDeposited >= entry.scrapTarget || _scrapCarried <= 0)
            return;
        float now = LootingTime.timeSinceRoomStart;
        if (now <= _lastScrapDepositTime + _config.scrapDepositInterval)
            return;
        // The piece leaves the hero and is reserved at take-off, though it counts as deposited
        // only on landing. The index is passed on rather than the ref, since the landing callback
        // cannot capture a ref local.
        ScrapCarried--;
        _lastScrapDepositTime = now;
        entry.scrapAnimating++;
        Log.Info("depositing scrap");
        Hero.healthBar.OrNull()?.ShowSurvivalTokensBalance(_scrapCarried);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISurvivalTokenDeposit);
        FlyScrapInto(index);
    }

    private void FlyScrapInto(int index)
    {
        if (_skillLooting?.RewardSystem.SpawnSurvivalToken(Hero.transform) is not { } token)
        {
            // Without a token to fly, the piece is booked at once; otherwise it would be gone from
            // the hero and its reservation would never be released.
            OnScrapDeposited(index);
            return;
        }
        (token._collectDelayRange, token._collectDurationRange) = (_depositDelay, _depositDuration);
        Transform target = _scrapMachines[index].machine.tokenCollectTargetTransfom;
        token.CollectToTarget(
            target,
            DepositFlightSeconds,
            left =>
            {
                // From the hero to the machine, both as they stand now, over an arc.
                Vector3 machine = target.Position;
                // At left = 1 the token is at the hero, at 0.5 midway and at 0 at the machine.
                // Reading both positions on each call lets the path follow a hero who walks on.
                Vector3 position = machine + Maths.Clamp01(left) * (Hero.transform.Position - machine);
                position.Y += DepositArcHeight * left * (1f - left);
                token.Transform.Position = position;
            },
            () => OnScrapDeposited(index)
        );
    }

    private void OnScrapDeposited(int index)
    {
        ref ScrapMachineProgressVars entry = ref _scrapMachines[index];
        // One piece passes from flying to deposited, so the sum tested before a deposit stays the
        // same. Both counters change before the progress display and the event, which therefore
        // show the new state.
        entry.scrapAnimating--;
        entry.scrapDeposited++;
        entry.machine.UpdateProgress(entry.scrapDeposited, entry.scrapTarget);
        onScrapMachineUpdatedEvent.Dispatch(this, entry);
        entry.machine.AnimScrapDeposited();
        Log.Info("deposit anim finsihed");
        // Reservations stop at the target, so only the last landing gets past this line, and the
        // pulse below comes once for each machine.
        if (entry.scrapDeposited < entry.scrapTarget)
            return;
        StunAllEnemies();
        DestroyAllEnemyProjectiles();
    }

    /// <summary>A completed machine's pulse: every living enemy is stunned, whatever its immunity.</summary>
    public void StunAllEnemies()
    {
        var stun = new AttackerStunEffect
        {
            active = true,
            effectTime = _config.scrapMachineEMPStunDuration,
            cooldownTime = 0f,
            effectHashOverride = _config.scrapMachineEMPStunEffectHash,
        };
        foreach (LootingEnemy enemy in LootingEnemy.instances)
        {
            // The dead are passed over, and so are enemies without a powerup behaviour, which is
            // what receives the effect.
            if (!enemy.healthComponent.Killed && enemy.powerupBehaviour is { } receiver)
                stun.Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: true);
        }
    }

    public void DestroyAllEnemyProjectiles()
    {
        if (_skillLooting is null)
            return;
        foreach (ProjectileMovementComponent projectile in ProjectileMovementComponent.instances)
        {
            // Anything not on the player's team goes, not just one enemy team.
            if (projectile.Team != Team.Player)
                _skillLooting.EntitySystem.AddToKill(projectile.GameObject, null);
        }
    }

    /// <summary>Bodies go five seconds after they fall, and at once past the most kept from one frame.</summary>
    private void ClearExcessRagdolls()
    {
        _killList.Clear();
        foreach (LootingEnemy enemy in LootingEnemy.instances)
        {
            // A LifeTime above zero means the body has already been given its time, so each one is
            // listed in a single pass and its five seconds are not started again.
            if (
                enemy.healthComponent.Killed
                && enemy.GetComponent<EntityComponent>() is { ForceToKill: false, LifeTime: <= 0f } entity
            )
            {
                _killList.Add(entity);
                // LifeTime is measured from the entity's own start, hence the sum: a body that has
                // existed for 12 seconds gets 17 and goes 5 seconds from now.
                entity.LifeTime = entity.AliveTime + CorpseSeconds;
            }
        }
        if (_killList.Count <= _config.maximumEnemyRagdolls)
            return;
        // Reversed so that the excess is taken from the end of the enemy list: with 8 new bodies
        // and a maximum of 5, the last 3 go at once and the others keep their five seconds.
        _killList.Reverse();
        int excess = _killList.Count - _config.maximumEnemyRagdolls;
        for (int i = 0; i < excess; i++)
        {
            _killList[i].ForceToKill = true;
            _skillLooting?.EntitySystem.AddToKill(_killList[i].GameObject, null);
        }
    }

    /// <summary>Every killed enemy that is not yet on its way out is taken away.</summary>
    public void ClearAllCorpses()
    {
        foreach (LootingEnemy enemy in LootingEnemy.instances)
        {
            // The ForceToKill test leaves out bodies already handed over, by ClearExcessRagdolls
            // or by an earlier call, so none is queued here twice.
            if (enemy.healthComponent.Killed && enemy.GetComponent<EntityComponent>() is { ForceToKill: false } entity)
            {
                entity.ForceToKill = true;
                _skillLooting?.EntitySystem.AddToKill(entity.GameObject, null);
            }
        }
    }
}
