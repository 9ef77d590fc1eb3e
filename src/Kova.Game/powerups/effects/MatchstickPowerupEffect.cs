namespace com.quorvane.KOVA;

/// <summary>The flame that the hero gives off now and then.</summary>
public struct MatchstickPowerupEffect
{
    public bool active;
    public float scale;
    public float damageValue;
    public float cooldown;
    public float lastTime;
    public float fireDamage;
    public float fireTick;
    public float time;
}
