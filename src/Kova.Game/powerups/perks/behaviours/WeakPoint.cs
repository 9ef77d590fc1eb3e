namespace com.quorvane.KOVA;

/// <summary>The side of an enemy on which hits do more.</summary>
// TODO: its side, its look and its effects.
public sealed class WeakPoint : Behaviour
{
    /// <summary>What a hit on it does.</summary>
    [Flags]
    public enum Effect
    {
        ExtraDamage = 1,
        Freeze = 2,
        Tar = 4,
        Bleed = 8,
        AlwaysFacing = 16,
    }
}
