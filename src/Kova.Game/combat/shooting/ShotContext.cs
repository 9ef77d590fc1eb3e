namespace com.quorvane.KOVA;

/// <summary>One bullet's place in its attack.</summary>
public struct ShotContext
{
    public float damageReduce; // a factor
    public float angleOffset; // degrees
    public float perpendicularDistOffset;
    public float parallelDistOffset;
    public int waveIndex;
    public int parallelIndex;
    public int bulletIndex;
}
