namespace com.quorvane.KOVA;

/// <summary>Something that the car's gun can shoot.</summary>
public interface IWeaponTarget
{
    Vector2 Position { get; }

    /// <summary>The higher, the sooner it is picked.</summary>
    float Weight { get; }

    void OnShoot(float damage);
}
