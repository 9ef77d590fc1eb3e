namespace com.quorvane.KOVA;

/// <summary>Puts weak points on enemies while a perk asks for them.</summary>
// TODO: place and turn them.
public sealed class WeakPointSystem : Behaviour
{
    public static bool SystemEnabled { get; set; }
    public static WeakPoint.Effect ActiveEffects { get; set; }
    public static int BleedCount { get; set; }
}
