namespace com.quorvane.KOVA;

/// <summary>
/// The opening of a survival run: the merchant's van drives in with the hero aboard and he vaults off; after the
/// starting powerups a good-luck line shows, the van drives away and the camera comes back to the fight.
/// </summary>
public sealed class SurvivalIntroAnimation : Behaviour
{
    private static readonly int _introStart = Animator.Hash("SurvivalIntroStart");
    private static readonly int _introEnd = Animator.Hash("SurvivalIntroEnd");
    private static readonly int _vault = Animator.Hash("Vault");
    private static readonly int _reset = Animator.Hash("Reset");
    private static readonly int _in = Animator.Hash("In");
    private static readonly int _out = Animator.Hash("Out");

    [Authored]
    internal GameObject? _merchantCarGO; // active only while the intro runs

    [Authored]
    internal Animator? _merchantCarAnimator;

    [Authored]
    internal Animator? _heroAnimator;

    [Authored]
    internal Follow? _heroFollowCar;

    [Authored]
    internal Follow? _heroFollowEndPosition;

    [Authored]
    internal Transform _heroEndPosition = null!;

    [Authored]
    internal Renderer? _heroRenderer;

    [Authored]
    internal ParticleSystem? _dustTrail;

    [Authored]
    internal SkinHeroConfigComponent? _skinHeroConfig;

    [Authored]
    internal GameObject? _goodLuckTextGo;

    [Authored]
    internal Animator? _cameraAnimator;

    [Authored]
    internal float _introInDuration = 5.5f; // seconds

    [Authored]
    internal float _vanDriveOffStartDelay = 1f;

    [Authored]
    internal float _vanDriveOffCameraDelay = 1.5f;

    [Authored]
    internal float _cameraOutDuration = 1.5f;

    [Authored]
    internal AuthoredEvent _onIntroStart = new();

    [Authored]
    internal AuthoredEvent _onIntermission = new();

    [Authored]
    internal AuthoredEvent _onIntermissionEnd = new();

    [Authored]
    internal AuthoredEvent _onIntroEnd = new();

    [Authored]
    internal AuthoredEvent _onReset = new();

    public SkinHeroConfigComponent? SkinHeroConfigComponent => _skinHeroConfig;
    public Transform HeroEndPosition => _heroEndPosition;

    public IEnumerator IntroInSequence()
    {
        _merchantCarGO?.SetActive(true);
        Reset();
        _cameraAnimator?.SetTrigger(_in);
        _merchantCarAnimator?.SetTrigger(_introStart);
        _dustTrail?.Clear();
        _onIntroStart.Invoke();
        yield return Wait.Seconds(_introInDuration);
    }

    public IEnumerator IntroOutSequence()
    {
        _onIntermission.Invoke();
        _goodLuckTextGo?.SetActive(true);
        yield return Wait.Seconds(_vanDriveOffStartDelay);
        _merchantCarAnimator?.SetTrigger(_introEnd);
        yield return Wait.Seconds(_vanDriveOffCameraDelay);
        _cameraAnimator?.SetTrigger(_out);
        _onIntermissionEnd.Invoke();
        yield return Wait.Seconds(_cameraOutDuration);
        _merchantCarGO?.SetActive(false);
        _onIntroEnd.Invoke();
    }

    /// <summary>The van's door opens: the hero vaults out.</summary>
    public void OnDoorOpened() => _heroAnimator?.SetTrigger(_vault);

    /// <summary>Mid-vault the hero leaves the van and lands among the players' things.</summary>
    public void OnVaultFlip()
    {
        _heroRenderer?.SortingLayerName = "Player";
        _heroFollowCar?.Enabled = false;
        _heroFollowEndPosition?.Enabled = true;
    }

    public void Reset()
    {
        _dustTrail?.Clear();
        _heroFollowCar?.Enabled = true;
        _heroFollowEndPosition?.Enabled = false;
        _heroRenderer?.SortingLayerName = "Props";
        _goodLuckTextGo?.SetActive(false);
        _heroAnimator?.SetTrigger(_reset);
        _onReset.Invoke();
    }
}
