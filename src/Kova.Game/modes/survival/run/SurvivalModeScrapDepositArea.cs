/*
 * Shows the state of one scrap machine and reports the hero's presence, while the gameplay script
 * it points to receives that report and decides what is deposited. Progress comes in through
 * UpdateProgress, which sets the bar, the number and the animations, and completes the machine
 * once nothing is missing. The turret's components are switched off in Start and stay idle until
 * EnableShootingAndTargettingComponents is called.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A scrap machine of the arena: it takes the hero's scrap while he stands at it, shows what it still needs, and once
/// complete unfolds a turret, which the outro sets firing.
/// </summary>
public sealed class SurvivalModeScrapDepositArea : Behaviour
{
    private static readonly int _open = Animator.Hash("Open");
    private static readonly int _constructComplete = Animator.Hash("ConstructComplete");
    private static readonly int _showGun = Animator.Hash("ShowGun");
    private static readonly int _shoot = Animator.Hash("Shoot");
    private static readonly int _scrapCollect = Animator.Hash("ScrapCollect");
    /// <summary>
    /// The hint goes when the deposit exceeds this, so at the third scrap.
    /// </summary>
    private const int HintUntilDeposited = 2;

    [Authored]
    internal SurvivalModeLootingGameplay? _survivalGameplayScript;

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal Transform? _barScaleTransform; // scaled on x by the share deposited

    [Authored]
    internal Transform _cameraFramingTarget = null!;

    /// <summary>Where deposited scrap flies to.</summary>
    [Authored]
    public Transform tokenCollectTargetTransfom = null!;

    [Authored]
    internal GameObject? _ftueFloatingTextRoot;

    [Authored]
    internal WorldText? _text; // the scrap still needed

    [Authored]
    internal AuthoredEvent _onConstructComplete = new();

    [Authored]
    internal SkinConfigComponent? _skinConfigComponent;

    [Authored]
    internal Skin _skinType;

    [Authored]
    internal Behaviour[] _shootingAndTargettingComponents = [];

    [Authored]
    internal bool _testGun;

    private bool _constructionCompleted;

    public Transform CameraFramingTarget => _cameraFramingTarget;
    public Skin SkinType => _skinType;
    public bool ConstructionCompleted => _constructionCompleted;

    protected override void Start()
    {
        // A turret whose components came enabled would otherwise fire before the machine is built.
        foreach (Behaviour turret in _shootingAndTargettingComponents)
            turret.Enabled = false;
        ApplySkin();
        _ftueFloatingTextRoot?.SetActive(false);
        if (_testGun)
            AnimShowGun();
    }

    public void OnPlayerInsideTriggerArea() => _survivalGameplayScript?.OnPlayerInsideScrapDepositArea(this);

    public void UpdateProgress(int deposited, int target)
    {
        if (_barScaleTransform is { } bar)
        {
            // The target check avoids a division by zero, and the cast keeps the fraction: 3 of 12
            // gives 0.25, where integer division would give 0.
            float share = target < 1 ? 0f : Maths.Clamp01((float)deposited / target);
            bar.LocalScale = bar.LocalScale with { X = share };
        }
        // At least two digits: 12 needed with 9 deposited shows "03".
        _text?.Value = (target - deposited).ToString("D2");
        if (deposited > 0)
            AnimOpen();
        // The flag keeps later calls at full deposit from firing the completion event again.
        if (target - deposited <= 0 && !_constructionCompleted)
            AnimCompleteConstruction();
        if (deposited > HintUntilDeposited && _ftueFloatingTextRoot is { ActiveSelf: true } hint)
            hint.SetActive(false);
    }

    public void EnableFTUEText() => _ftueFloatingTextRoot?.SetActive(true);

    public void EnableShootingAndTargettingComponents()
    {
        foreach (Behaviour turret in _shootingAndTargettingComponents)
            turret.Enabled = true;
    }

    /// <summary>
    /// The enum member's name is the skin's key, so renaming a member of Skin changes which skin is
    /// asked for.
    /// </summary>
    public void ApplySkin() => _skinConfigComponent?.SimpleSetSkin(_skinType.ToString());

    public void AnimOpen() => _animator?.SetTrigger(_open);

    public void AnimCompleteConstruction()
    {
        _animator?.SetTrigger(_constructComplete);
        // Listeners run before the flag is set, so they still read ConstructionCompleted as false.
        // This method has no guard of its own; UpdateProgress holds it.
        _onConstructComplete.Invoke();
        _constructionCompleted = true;
    }

    public void AnimShowGun() => _animator?.SetTrigger(_showGun);

    public void AnimShoot() => _animator?.SetTrigger(_shoot);

    public void AnimScrapDeposited() => _animator?.SetTrigger(_scrapCollect);

    /// <summary>The machine's paint; the skin of that name is applied to its rig.</summary>
    public enum Skin
    {
        Main = 0,
        Red = 1,
        Blue = 2,
        Yellow = 3,
    }
}
