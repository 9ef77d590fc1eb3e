/*
 * Plays a looping sound while the car's chassis is in the grass, and attaches a clump to the car
 * for every stretch it drives there. OnTriggerEnter starts the loop and notes the distance
 * travelled, Update feeds the speed to the sound and counts off the stretches, and Leave ends both
 * on exit or when the patch is disabled.
 */
namespace com.quorvane.KOVA;

/// <summary>A patch of grass that rustles against the car and catches on it in clumps.</summary>
public sealed class TallGrass : Behaviour, ITriggerEnter, ITriggerExit
{
    private const string grassSoundParamName = "velocity";

    [Authored]
    internal float _unitGrassAddDistance = 5f;

    [Authored]
    internal float _grassPatchAttachTime = 3f;

    private Car? _car;
    private bool _isAffectByGrass;
    private SoundInstance grassSound;
    private float _lastGrassPatchAddDistance;

    public void OnTriggerEnter(Collider other)
    {
        // A further chassis contact while already inside must not start a second loop or restart
        // the distance count.
        if (_isAffectByGrass || other.GameObject.Layer != LayerConsts.CarChassis || !_car.Exists())
            return;
        _isAffectByGrass = true;
        _lastGrassPatchAddDistance = _car.DistanceTravelled;
        grassSound = AudioManager.Instance?.CreateLoop(SoundLibrary.CarTallGrass, _car.GameObject) ?? default;
        FollowSpeed(_car);
        if (grassSound.IsValid)
            grassSound.Start();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Layer == LayerConsts.CarChassis)
            Leave();
    }

    protected override void Start() => _car = DrivingLevelState.currentCar;

    protected override void OnDisable() => Leave();

    protected override void Update()
    {
        if (!_isAffectByGrass || !_car.Exists())
            return;
        FollowSpeed(_car);
        if (_car.DistanceTravelled - _lastGrassPatchAddDistance < _unitGrassAddDistance)
            return;
        // Steps by one unit rather than to the current distance, so the remainder counts. Entering
        // at 100 with a unit of 5, a clump taken at 106 still leaves the next one due at 110.
        _lastGrassPatchAddDistance += _unitGrassAddDistance;
        _car.CarObstacle?.AttachGrassPatch(_grassPatchAttachTime);
    }

    private void FollowSpeed(Car car)
    {
        if (grassSound.IsValid)
            grassSound.SetParameter(grassSoundParamName, car.RigidBody2D.Velocity.Length());
    }

    private void Leave()
    {
        if (grassSound.IsValid)
            AudioManager.Instance?.StopLoop(grassSound);
        (_isAffectByGrass, grassSound) = (false, default);
    }
}
