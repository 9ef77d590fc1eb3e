namespace com.quorvane.KOVA;

/// <summary>The parts of one of a boss's turrets.</summary>
public sealed class TurretSetup
{
    public ShootingComponent shootingComponent = null!;
    public Animator? animator;
    public AimComponent? aimComponent;
    public FacingComponent? facingComponent;
    public Turret? turret;
    public Quaternion originalLocalRotation = Quaternion.Identity;
}
