/*
 * Offers the steps of the boss's animation as public methods. Turret calls play a named state on
 * one indexed animator or on the whole array, while hatch calls go to the current hatch, which
 * OnCreate sets to the first one. When the turrets report that they are open, their aimers are
 * switched on and an event is raised. Skins are chosen by pattern index and written into the first
 * slot of a turret's skin component, which is then set up again.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Plays the states of the blooming boss's three turrets and of its hatches, moves it to its next hatch, and dresses
/// the turrets in the skin of each attack pattern.
/// </summary>
public sealed class BossBloomTurretAnimController : Behaviour
{
    [Authored]
    public Transform? movingTransform;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    public Animator[] turretAnimators = [];

    [Authored]
    public SkinConfigComponent[] skinConfigComponents = []; // top, left, right

    [Authored]
    public Animator[] hatchAnimators = [];

    [Authored]
    public BonePositionOverride[] hatchBoneOverrides = [];

    [Authored]
    public BossBloomTurretAimer[] turretAimers = [];

    [Authored]
    public AuthoredEvent onTurretAnimationFinishOpen = new();

    [Authored]
    public AuthoredEvent onTurretAnimationFinishClose = new();

    [Authored]
    internal string _attackPatternOneSkin = "";

    [Authored]
    internal string _attackPatternTwoSkin = "";

    [Authored]
    internal string _attackPatternThreeSkin = "";

    public int currentHatchID;
    public Animator? currentHatchAnimator;

    protected override void OnCreate()
    {
        // Hatch calls do nothing without a current animator, so the first hatch is selected before
        // anything asks for one.
        if (hatchAnimators.Length > 0)
            SetNextHatch(0);
        else
            Log.Warning("hatch components not set", this);
    }

    /// <summary>A hatch that isn't there is ignored: a blossom placed without hatches stays with none.</summary>
    public void SetNextHatch(int index)
    {
        if (index < 0 || index >= hatchAnimators.Length)
            return;
        currentHatchID = index;
        currentHatchAnimator = hatchAnimators[index];
    }

    /// <summary>Moves on to another hatch, drawn at random. With one hatch it stays where it is.</summary>
    public void SetNextHatchRandom()
    {
        // With a single hatch the loop below would never end, as each draw would give the current
        // one again.
        if (hatchAnimators.Length < 2)
            return;
        int next;
        // With three hatches and the second one current, this draws until it gets 0 or 2.
        do next = Rng.Range(0, hatchAnimators.Length);
        while (next == currentHatchID);
        SetNextHatch(next);
        // The boss is moved here and not in SetNextHatch, so choosing a hatch by index leaves the
        // boss where it is.
        movingTransform?.Position = hatchAnimators[next].Transform.Position;
    }

    public void TurretPlayOpen(int turret)
    {
        if (turret >= 0 && turret < turretAnimators.Length)
            turretAnimators[turret].Play("ToOpen");
    }

    public void TurretDeath(int turret)
    {
        if (turret >= 0 && turret < turretAnimators.Length)
            turretAnimators[turret].Play("Death");
    }

    public void CloseAllTurrets() => PlayAll("ToClose");

    public void SetTurretsToClosed() => PlayAll("Closed");

    public void SpinTurrets() => PlayAll("SpinGun");

    public void Shoot() => PlayAll("Shoot");

    public void TurretDamaged() => PlayAll("Hurt");

    public void HatchPlayOpen() => currentHatchAnimator?.Play("ToOpen");

    public void HatchPlayClose() => currentHatchAnimator?.Play("ToClose");

    public void HatchRevealEye()
    {
        currentHatchAnimator?.Play("RevealEye");
        UpdateHatchEyeTarget();
    }

    public void HatchPlayAnimation(string state) => currentHatchAnimator?.Play(state);

    /// <summary>The eyes in the hatches look at the hero.</summary>
    public void UpdateHatchEyeTarget()
    {
        if (_targetingComponent is null || !_targetingComponent.TryGetCurrentTarget(out var target))
            return;
        // Each eye is given a transform, so it follows that target as it moves. A change to
        // another target reaches the eyes only when this is called again.
        foreach (var eye in hatchBoneOverrides)
            eye.target = target.TargetPositionTransform;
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

    /// <summary>The turrets have opened: they start aiming, then the fight goes on.</summary>
    public void OnAnimationFinishOpen()
    {
        // Aiming goes on first, so that listeners to the event find the aimers already working.
        EnableAim();
        onTurretAnimationFinishOpen.Invoke();
    }

    public void OnAnimationFinishClose() => onTurretAnimationFinishClose.Invoke();

    /// <summary>
    /// Patterns count from 0, and an index other than 1 or 2 falls back to the first skin: 3 looks
    /// the same as 0.
    /// </summary>
    public string SkinIntToString(int pattern) =>
        pattern switch
        {
            2 => _attackPatternThreeSkin,
            1 => _attackPatternTwoSkin,
            _ => _attackPatternOneSkin,
        };

    public void SetAttackPatternSkin(int pattern)
    {
        foreach (var skins in skinConfigComponents)
            Dress(skins, pattern);
    }

    public void SetSkin_TopTurret(int pattern) => DressTurret(0, pattern);

    public void SetSkin_LeftTurret(int pattern) => DressTurret(1, pattern);

    public void SetSkin_RightTurret(int pattern) => DressTurret(2, pattern);

    private void DressTurret(int index, int pattern)
    {
        // Lets a boss with fewer than three skin components ignore calls for the missing turrets.
        if (index < skinConfigComponents.Length)
            Dress(skinConfigComponents[index], pattern);
    }

    private void Dress(SkinConfigComponent skins, int pattern)
    {
        // The next step writes to slot 0, which an empty array does not have. In a longer array,
        // the skins after the first are kept.
        if (skins.defaultSkins.Length == 0)
            skins.defaultSkins = [""];
        skins.defaultSkins[0] = SkinIntToString(pattern);
        skins.DefaultSkinsSetup();
    }

    private void PlayAll(string state)
    {
        foreach (var turret in turretAnimators)
            turret.Play(state);
    }
}
