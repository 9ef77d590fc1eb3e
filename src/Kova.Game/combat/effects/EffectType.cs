namespace com.quorvane.KOVA;

/// <summary>The status effects, as a mask. Neon fire counts as fire.</summary>
[Flags]
public enum EffectType
{
    None = 0,
    FireEffect = 1,
    FreezeEffect = 2,
    RadiationEffect = 4,
    StunEffect = 8,
    TarEffect = 16,
    All = -1,
}
