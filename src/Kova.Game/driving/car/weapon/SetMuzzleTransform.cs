namespace com.quorvane.KOVA;

/// <summary>Makes this the gun's muzzle when its attachment is switched on.</summary>
public class SetMuzzleTransform : Behaviour
{
    [Authored]
    internal CarWeapon _carWeapon = null!;

    [Authored]
    internal List<SpriteRenderer> _fireSprites = [];

    [Authored]
    internal List<ParticleSystem> _fireParticleSystems = [];

    protected override void OnEnable()
    {
        _carWeapon.MuzzleTransform = Transform;
        _carWeapon.FireSprites = _fireSprites;
        _carWeapon.FireParticleSystems = _fireParticleSystems;
    }
}
