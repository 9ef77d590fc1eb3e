namespace com.quorvane.KOVA;

/// <summary>Something that an explosion can throw or break.</summary>
public interface IExplosionImpulseTarget
{
    void ApplyExplosionImpulse(ExplosionImpulse impulse);
}
