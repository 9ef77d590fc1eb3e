namespace com.quorvane.KOVA;

/// <summary>How radiation hurts.</summary>
public struct RadiationEffect
{
    public float damageInterval;
    public int damageCap;
    public int stackCap;
    public GameObject? damagePerformer;
    public bool useDamageCurve;
    public Curve? damageMaxHealthCurve;

    // TODO: work out a tick, and clear the record.
    public float GetDamage(HealthComponent receiver, int stackCount) => 0f;

    public void Reset() { }
}
