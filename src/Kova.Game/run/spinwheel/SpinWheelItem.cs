namespace com.quorvane.KOVA.ui;

/// <summary>One slice of a spin wheel: the icon of what it pays, perhaps an amount, and its swell as the pointer passes.</summary>
public sealed class SpinWheelItem : Behaviour
{
    [Authored]
    public RectTransform rectTransform = null!;

    [Authored]
    public Text? label;

    [Authored]
    public Image? powerupIcon;

    [Authored]
    public Image? equipmentIcon;

    [Authored]
    public Image? equipmentBG;

    // One object a reward type, in the order of its values.
    [Authored]
    public GameObject[] icons = [];

    private PulseScale? _pulse;
    private Tween? _scaleTween;

    protected override void Start()
    {
        _pulse = GetComponentInChildren<PulseScale>(includeInactive: true);
        if (_pulse != null)
            _pulse.Enabled = false;
    }

    public void SetType(SpinnerRewardType rewardType)
    {
        for (int i = 0; i < icons.Length; i++)
            icons[i].SetActive(i == (int)rewardType);
    }

    public void Activate() => ScaleTo(1.5f, 1f, Ease.OutElastic);

    public void Deactivate() => ScaleTo(1f, 0.66f, Ease.OutCirc);

    public Transform Confirm()
    {
        _scaleTween?.Kill();
        rectTransform.LocalScale = Vector3.One;
        if (_pulse != null)
            _pulse.Enabled = true;
        return rectTransform;
    }

    public void SetDefaults()
    {
        _scaleTween?.Kill();
        if (_pulse != null)
            _pulse.Enabled = false;
        rectTransform.LocalScale = Vector3.One;
    }

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        _scaleTween?.Kill();
        _scaleTween = rectTransform.TweenScale(scale, seconds).SetEase(ease).SetTarget(this);
    }
}
