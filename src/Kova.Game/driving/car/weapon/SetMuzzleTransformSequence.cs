/*
 * Points the gun at one barrel at a time: OnEnable starts with the first, and each
 * CycleFireParticle moves on by one, wrapping from the last to the first.
 */
namespace com.quorvane.KOVA;

/// <summary>A gun with several barrels, which take turns.</summary>
public sealed class SetMuzzleTransformSequence : SetMuzzleTransform
{
    /// <summary>One flash for each barrel.</summary>
    [Authored]
    internal List<ParticleSystem> _sequencedFireParticles = [];

    private readonly List<ParticleSystem> _currentFlash = new(1);
    private int counter;

    public void CycleFireParticle()
    {
        if (GameObject.ActiveInHierarchy)
            UseBarrel(counter + 1);
    }

    protected override void OnEnable()
    {
        // The base hands over the whole attachment first; UseBarrel then narrows it to one barrel,
        // or leaves it alone when the list is empty.
        base.OnEnable();
        UseBarrel(0);
    }

    private void UseBarrel(int index)
    {
        if (_sequencedFireParticles.Count == 0)
            return;
        counter = index % _sequencedFireParticles.Count;
        var barrel = _sequencedFireParticles[counter];
        _currentFlash.Clear();
        _currentFlash.Add(barrel);
        _carWeapon.MuzzleTransform = barrel.Transform;
        _carWeapon.FireParticleSystems = _currentFlash;
    }
}
