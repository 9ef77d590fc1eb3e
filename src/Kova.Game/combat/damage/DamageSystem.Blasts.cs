/*
 * Spreads one blast over all that the overlap finds, passing each victim that has both health and
 * a team to ProcessMeleeDamage.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    /// <summary>A blast hits every enemy (and crate) within the radius once, as a melee blow from the blast.</summary>
    public void HurtEnemiesAround(
        GameObject blast,
        DamageComponent damage,
        TeamComponent side,
        Vector3 position,
        float radius
    )
    {
        // The overlap is flat, on X and Y, and just the first count entries of the buffer belong
        // to it.
        using var caught = new OverlapEnemyScope(position.XY, radius);
        foreach (var victim in caught.overlapBuffer.AsSpan(0, caught.count))
        {
            // One dealer strikes many victims at the same moment, so the repeat guard is skipped;
            // otherwise the first would stamp LastDamageTime and shield the rest.
            if (
                victim.TryGetComponent<HealthComponent>(out var health)
                && victim.TryGetComponent<TeamComponent>(out var team)
            )
                ProcessMeleeDamage(
                    new()
                    {
                        gameObject = blast,
                        damageComponent = damage,
                        teamComponent = side,
                    },
                    new()
                    {
                        gameObject = victim.GameObject,
                        healthComponent = health,
                        teamComponent = team,
                    },
                    position,
                    ignoreSameframeCheck: true
                );
        }
    }
}
