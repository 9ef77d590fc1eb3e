/*
 * Decides what follows the hero's death animation and gives back health. A paid revival enters
 * through Revive and a spare life through CheckAnotherLife; both send onReadyToRevive, and the
 * hero stops being dead in OnRespawn. customRevive carries the paid share across that wait, and 0
 * stands for the default share.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerComponent
{
    private const float ReviveInvincibility = 3f; // seconds

    /// <summary>Starts the revival that the player has paid for. Its animation ends in <see cref="OnRespawn"/>.</summary>
    public void Revive(float percentage)
    {
        AudioManager.Instance?.PlayOneShot(reviveSettings.reviveSoundEvent.Guid, GameObject);
        health.HealthValue = health.MaxHealthValue;
        reviveSettings.customRevive = percentage;
        reviveSettings.onReadyToRevive.Dispatch(false);
        shootingComponents.weapon.blockStats.Clear();
    }

    public void OnRespawn()
    {
        health.InDeath = false;
        RestoreHealth(
            reviveSettings.customRevive > 0f ? reviveSettings.customRevive : ReviveSettings.defaultRevivePercent
        );
        reviveSettings.customRevive = 0f;
        health.invincibilityStats.OnRespawn(LootingTime.timeSinceStageStart, ReviveInvincibility);
        reviveSettings.onRespawn.Invoke();
    }

    /// <summary>At the end of the death animation: uses a spare life, or reports the death.</summary>
    public void CheckAnotherLife()
    {
        // The count includes the life just lost, so at 1 there is none to spare.
        if (reviveSettings.numberOfLives >= 2)
        {
            reviveSettings.numberOfLives--;
            RestoreHealth(ReviveSettings.defaultRevivePercent);
            reviveSettings.onReadyToRevive.Dispatch(true);
        }
        else if (_skillLooting.GameManager.OrNull() is { } hub)
            hub.OnLootingPlayerDeath();
        else
            _skillLooting.DamageSystem.KillHealthComponent(health, health.Killer);
    }

    /// <summary>
    /// The bonus is added, not multiplied: 0.5 with a bonus of 0.2 gives 0.7, and sums above 1 stop
    /// at full health.
    /// </summary>
    private void RestoreHealth(float share) =>
        health.HealthPercentage = Maths.Clamp01(share + reviveSettings.bonusRevivePercent);
}
