/*
 * Copies the stun flag from the logic animator to the body and turrets in each Update, and derives
 * the body's spin flag from the root's rotation. The entrance, the deaths and the changes between
 * guns and eyes are public methods that set triggers or call a turret's handler; those for a
 * single turret go through TriggerAnimation. The eyes take their targets from the targeting
 * component or from the aimers, and keep them until a later call replaces them.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Keeps the spider boss's body and its four turrets in step with its logic animator: stuns, spins, the change
/// between guns and eyes, its entrance and its death. Its eyes look at the hero, or where its guns aim.
/// </summary>
public sealed class BossSpiderAnimGroupHandler : Behaviour
{
    private const int Turrets = 4;
    private static readonly int Stunned = Animator.Hash("Stunned");
    private static readonly int Spinning = Animator.Hash("Spinning");

    [Authored]
    public Animator mainAnimator = null!;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    public Animator bodyAnimator = null!;

    [Authored]
    public Transform SpiderBossRoot = null!;

    [Authored]
    public Animator?[] turretAnimators = [];

    [Authored]
    public BossSpiderAnimTurretHandler[] turretAnimationHandlers = [];

    [Authored]
    public BonePositionOverride[] EyeBoneOverrides = [];

    [Authored]
    public BossBloomTurretAimer[] turretAimers = [];

    protected override void Start() => SetEyesToHero(0f);

    protected override void Update()
    {
        bool stunned = mainAnimator.GetBool(Stunned);
        bodyAnimator.SetBool(Stunned, stunned);
        foreach (var turret in turretAnimators)
            turret?.SetBool(Stunned, stunned);
        float spin = SpiderBossRoot.Rotation.EulerAngles.Z;
        // Brings the angle into the range from 0 up to 360, so that -2 becomes 358 and passes the
        // test below as nearly upright.
        spin = (spin % 360f + 360f) % 360f;
        // The flag depends on the angle, not on the speed of turning: up to 3 degrees either side
        // of upright counts as still, so 358 is still and 10 is spinning.
        bodyAnimator.SetBool(Spinning, spin > 3f && spin < 357f);
    }

    public void SetEyesToHero(float delay) =>
        Tween
            .DelayedCall(
                delay,
                () =>
                {
                    // The target is looked up when the delay has run out, not when the call is
                    // made. If there is none by then, the eyes keep what they had.
                    if (_targetingComponent is null || !_targetingComponent.TryGetCurrentTarget(out var target))
                        return;
                    foreach (var eye in EyeBoneOverrides)
                        eye.target = target.TargetPositionTransform;
                }
            )
            .SetTarget(this);

    public void ChangeToGuns() => mainAnimator.SetTrigger("ToGuns");

    public void ChangeToEyes() => mainAnimator.SetTrigger("ToEyes");

    public void BossMainIntro()
    {
        bodyAnimator.SetTrigger("Intro");
        for (int turret = 0; turret < Turrets; turret++)
            TriggerAnimation(turret, "Intro");
    }

    public void BossMainDeath() => bodyAnimator.SetTrigger("Death");

    public void TriggerAnimation(int turret, string name)
    {
        // A turret that is out of range or has no animator is skipped, which lets BossMainIntro
        // run through all four without checking.
        if (turret < 0 || turret >= turretAnimators.Length || !turretAnimators[turret].Exists())
            return;
        // There may be fewer handlers than animators. A turret without one ignores the five names
        // below but still takes other triggers.
        var handler = turret < turretAnimationHandlers.Length ? turretAnimationHandlers[turret] : null;
        switch (name)
        {
            case "IntroEye":
                handler?.IntroEye();
                break;
            case "IntroGun":
                handler?.IntroGun();
                break;
            case "ToEye":
                handler?.ToEye();
                break;
            case "ToGun":
                handler?.ToGun();
                break;
            case "Intro":
                handler?.Intro();
                break;
            default:
                // Any other name is used as the trigger itself, which is how "Death" reaches the
                // turret.
                turretAnimators[turret]!.SetTrigger(name);
                break;
        }
    }

    public void TurretDeath(int turret) => TriggerAnimation(turret, "Death");

    public void IntroGun(int turret) => TriggerAnimation(turret, "IntroGun");

    public void IntroEye(int turret) => TriggerAnimation(turret, "IntroEye");

    public void ToGun(int turret) => TriggerAnimation(turret, "ToGun");

    public void ToEye(int turret)
    {
        // Stops the aim of all turrets, not just the one that changes to an eye.
        DisableAim();
        TriggerAnimation(turret, "ToEye");
    }

    public void EnableAim()
    {
        foreach (var aimer in turretAimers)
            aimer.aimAtTarget = true;
    }

    public void DisableAim()
    {
        foreach (var aimer in turretAimers)
            aimer.aimAtTarget = false;
    }

    public void OnAnimationComplete(string animation)
    {
        // Looks for the hero again, as there may have been no target yet when Start tried.
        if (animation == "Intro")
            SetEyesToHero(0f);
    }

    /// <summary>Each eye looks where the gun beside it aims.</summary>
    public void SetEyesToGunTargets()
    {
        // Pairs eye and aimer by index, so both arrays need at least four entries. The aim point
        // is read once; if an aimer is given another, this must be called again.
        for (int i = 0; i < Turrets; i++)
            EyeBoneOverrides[i].target = turretAimers[i].aimTarget;
    }
}
