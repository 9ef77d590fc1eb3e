/*
 * Switches a turret between gun and eye by setting an animator trigger, and relays other calls to
 * authored events. The isGun and isEye flags decide what goes through: a change to the form it
 * already has is dropped, and Shoot raises its event only for a gun. The remaining calls ignore
 * the flags.
 */
namespace com.quorvane.KOVA;

/// <summary>One turret of the spider boss, which is either a gun or an eye and plays the change between them once.</summary>
public sealed class BossSpiderAnimTurretHandler : Behaviour
{
    [Authored]
    public Animator animator = null!;

    [Authored]
    internal AuthoredEvent _shootGun = new();

    [Authored]
    internal AuthoredEvent _eyeOpen = new();

    [Authored]
    internal AuthoredEvent _eyeClose = new();

    [Authored]
    internal AuthoredEvent _gunActive = new();

    [Authored]
    internal AuthoredEvent _introEyesOpen = new();

    public bool isGun;
    public bool isEye;

    public void IntroEye() => BecomeEye("IntroEye");

    public void ToEye() => BecomeEye("ToEye");

    public void IntroGun() => BecomeGun("IntroGun");

    public void ToGun() => BecomeGun("ToGun");

    public void Intro() => animator.SetTrigger("Intro");

    public void Shoot()
    {
        if (isGun)
            _shootGun.Invoke();
    }

    public void EyeOpen() => _eyeOpen.Invoke();

    public void EyeClose() => _eyeClose.Invoke();

    public void IntroEyesOpen() => _introEyesOpen.Invoke();

    public void GunActive()
    {
        Log.Info($"{GameObject.Name}: gun active", this);
        _gunActive.Invoke();
    }

    /// <summary>
    /// The flags flip as the trigger is set, not when the clip ends, so a Shoot straight after
    /// ToEye is already dropped.
    /// </summary>
    private void BecomeEye(string trigger)
    {
        if (isEye)
            return;
        animator.SetTrigger(trigger);
        (isEye, isGun) = (true, false);
    }

    private void BecomeGun(string trigger)
    {
        if (isGun)
            return;
        animator.SetTrigger(trigger);
        (isEye, isGun) = (false, true);
    }
}
