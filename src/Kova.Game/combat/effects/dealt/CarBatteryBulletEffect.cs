namespace com.quorvane.KOVA;

/// <summary>The lightning that arcs from a bullet's hit.</summary>
public struct CarBatteryBulletEffect
{
    public bool active;
    public float damage;
    public float minEffectDistance;
    public float effectDistance;
    public int effectHash;
    public int maxArcs;

    public void Reset() => this = new() { effectHash = -1 };
}
