namespace com.quorvane.KOVA;

/// <summary>A fresh limb that clings for a moment to a car without a zombie kit.</summary>
public sealed class StickyRigidbody : Behaviour, IValidatedComponent, ICollisionEnter
{
    [Authored]
    internal FixedJoint _fixedJoint = null!;

    [Authored]
    internal float _fixedJointTimer = 1f;

    private Car? _car;
    private float _currentFixedJointTimer;

    /// <summary>Setting it restarts the countdown.</summary>
    public float FixedJointTimer
    {
        get => _fixedJointTimer;
        set => _currentFixedJointTimer = _fixedJointTimer = value;
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Contacts reach a disabled component too, and no countdown would ever release that hold.
        if (!Enabled || !_car.Exists() || _car.UpgradeLevels[(int)CarUpgradeType.ZombieKit] != 0)
            return;
        int layer = collision.Collider.GameObject.Layer;
        if (MaskConsts.CarChassis.Contains(layer) || MaskConsts.ZombieKit.Contains(layer))
            (_fixedJoint.Enabled, _fixedJoint.ConnectedBody) = (true, collision.Body);
    }

    public void Validate() => this.Fill(ref _fixedJoint);

    protected override void Start()
    {
        _car = DrivingLevelState.currentCar;
        LetGo();
    }

    protected override void OnDisable() => LetGo();

    protected override void FixedUpdate()
    {
        if (_currentFixedJointTimer > 0f)
            _currentFixedJointTimer -= Time.FixedDeltaTime;
        if (_currentFixedJointTimer <= 0f)
            _fixedJoint.Enabled = false;
    }

    private void LetGo()
    {
        (_fixedJoint.Enabled, _fixedJoint.ConnectedBody) = (false, null);
        _currentFixedJointTimer = _fixedJointTimer;
    }
}
