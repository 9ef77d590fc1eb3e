namespace com.quorvane.KOVA;

/// <summary>One of the things that circle the hero on a <see cref="ChildOrbit"/>.</summary>
public class ChildOrbitItem : Behaviour
{
    /// <summary>A resting item is passed over when the orbit turns an item toward a threat.</summary>
    public virtual bool InCooldown => false;
}
