namespace com.quorvane.KOVA;

/// <summary>One hit on the car. The damage is what is left after the car's reduction.</summary>
public readonly record struct DamageInfo(
    DamageType damageType,
    float damage,
    Vector3 worldPosition,
    Vector2 carSpeed,
    Vector2 impluse
);
