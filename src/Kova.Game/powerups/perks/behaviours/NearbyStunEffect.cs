namespace com.quorvane.KOVA;

/// <summary>Whoever comes into the area around the hero may be stunned. Its layers decide who can come in.</summary>
public sealed class NearbyStunEffect : Behaviour, ITriggerEnter
{
    [Authored]
    public float stunProbability = 1f;

    [Authored]
    public float stunEffectTime = 1f; // seconds

    [Authored]
    public float stunCoolDownTime = 1f; // seconds

    public void OnTriggerEnter(Collider other)
    {
        if (!RandomUtils.PercentageChance(stunProbability))
            return;
        if (other.GetComponentInParent<PowerupBehaviourComponent>() is not { } receiver)
            return;
        var stun = new AttackerStunEffect
        {
            active = true,
            effectTime = stunEffectTime,
            cooldownTime = stunCoolDownTime,
            effectHashOverride = -1,
        };
        stun.Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: false);
    }
}
