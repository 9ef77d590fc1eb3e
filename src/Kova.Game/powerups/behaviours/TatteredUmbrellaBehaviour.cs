/*
 * Moves the cloud after its target, spreads its shots and swaps its look as it levels. Init sets
 * the width and picks the look. LateUpdate carries a momentum from frame to frame to trail
 * followTarget, while entering a room snaps the cloud into place and clears that momentum. The
 * pre-shoot event moves the muzzle within the width set by Init, so shots do not spread until Init
 * has run.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The storm cloud of the tattered umbrella: it trails the hero on a spring, rains from random points along its width,
/// and grows a wilder look every two levels.
/// </summary>
public sealed class TatteredUmbrellaBehaviour : Behaviour
{
    private const float LookHideDelay = 3f; // seconds for an old look to wipe off before it is hidden

    [Authored]
    public ShootingComponent shootingComponent = null!;

    [Authored]
    public ShootingImplementation? shootingImplementation;

    [Authored]
    public AttackComponent? attackComponent;

    [Authored]
    internal Transform? _visualTransform;

    [Authored]
    public Transform? followTarget;

    [Authored]
    internal Vector3 _followPositionOffset;

    [Authored]
    internal Vector2 _followDampening = new(1f, 1f);

    [Authored]
    internal TatteredCloudGroup[] _cloudGroups = []; // one look for every two levels

    internal Vector2 _followMomentum;
    internal TatteredCloudGroup? _activeCloudGroup;
    internal float _width;

    protected override void OnCreate()
    {
        shootingComponent ??= GetComponent<ShootingComponent>()!;
        shootingImplementation ??= GetComponentInChildren<ShootingImplementation>();
        attackComponent ??= GetComponent<AttackComponent>();
    }

    protected override void OnEnable()
    {
        Room.onEnterRoom.AddListener(OnEnterRoom);
        shootingComponent.onPreShootBulletEvent.AddListener(OnPreShootBullet);
    }

    protected override void OnDisable()
    {
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        shootingComponent.onPreShootBulletEvent.RemoveListener(OnPreShootBullet);
    }

    private void OnEnterRoom(Room room, bool first) => ResetCloudMovementAndPosition();

    public void ResetCloudMovementAndPosition()
    {
        // LateUpdate keeps the cloud's own depth, so this snap is also what takes Z from the
        // target.
        if (followTarget.OrNull() is { } target)
            Transform.Position = target.Position + _followPositionOffset;
        // Leftover momentum would carry the cloud away from the spot it was just put on.
        _followMomentum = Vector2.Zero;
    }

    public void Init(float width, int level)
    {
        _width = width;
        _visualTransform?.LocalScale = new(width * 0.35f, 1f, 0f);
        if (_cloudGroups.Length == 0)
            return;
        // Integer division gives levels 0 and 1 the first look, 2 and 3 the second; with three
        // looks, level 9 gives 4, which is capped to the last index, 2.
        var look = _cloudGroups[Math.Min(level / 2, _cloudGroups.Length - 1)];
        if (look == _activeCloudGroup)
            return;
        if (_activeCloudGroup is { } old)
        {
            old.WipeOff();
            StartRoutine(FadeOutCloudGroup(old, LookHideDelay));
        }
        _activeCloudGroup = look;
        look.GameObject.SetActive(true);
        look.WipeOn();
    }

    public void OnBuffStarted()
    {
        _activeCloudGroup?.Angry();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupCloudAngry, Transform.Position);
    }

    public void OnBuffFinished() => _activeCloudGroup?.Relax();

    public IEnumerator FadeOutCloudGroup(TatteredCloudGroup group, float delay)
    {
        for (float waited = 0f; waited < delay; waited += Time.DeltaTime)
            yield return null;
        // A later Init may have brought this look back during the wait; hiding it then would blank
        // the cloud in use.
        if (group != _activeCloudGroup)
            group.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (followTarget.OrNull() is not { } target)
            return;
        var position = Transform.Position;
        var goal = target.Position + _followPositionOffset;
        // A tenth of the gap is added, then a tenth of the sum is lost: from rest, a gap of 10
        // gives 0.9, then about 1.71, levelling off near 9 if the gap held.
        _followMomentum = (_followMomentum + (goal - position).XY / 10f) * 0.9f;
        var step = Time.DeltaTime * _followMomentum * _followDampening;
        Transform.Position = new(position.X + step.X, position.Y + step.Y, position.Z);
    }

    private void OnPreShootBullet()
    {
        // A width of 4 puts the muzzle anywhere from -2 to 2 on its local X axis.
        if (shootingImplementation?.SpawnBulletTransform is { } muzzle)
            muzzle.LocalPosition = new(Rng.Range(-_width / 2f, _width / 2f), 0f, 0f);
    }
}
