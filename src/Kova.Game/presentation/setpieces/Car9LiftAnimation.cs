/*
 * Gathers the lift's sprites under one container at Start, then copies the car's speed share and
 * boost state into the animator every frame. Without an animator only the stored speed is updated.
 */
namespace com.quorvane.KOVA;

/// <summary>The forklift on the front of one car, which works faster the faster the car goes, and faster still on a boost.</summary>
public sealed class Car9LiftAnimation : Behaviour
{
    private static readonly int CarSpeed = Animator.Hash("CarSpeed");
    private static readonly int AnimationSpeed = Animator.Hash("AnimationSpeed");
    private static readonly int Boosting = Animator.Hash("Boosting");

    [Authored]
    internal Car _car = null!;

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal Transform _container = null!;

    [Authored]
    internal Transform[] _forkliftSpriteTransforms = [];

    [Authored]
    public float moveSpeedMultiplier = 1f;

    [Authored]
    public float boostSpeedMultiplier = 2f;

    internal float _speed;

    protected override void Start()
    {
        foreach (var sprite in _forkliftSpriteTransforms)
        {
            // Sprites without a parent, or whose parent is switched off, stay where they are; the
            // others keep their place in the world as they move.
            if (sprite.Parent is { } parent && parent.GameObject.ActiveSelf)
                sprite.SetParent(_container, keepWorldPose: true);
        }
    }

    protected override void Update()
    {
        _speed = _car.SpeedPercentage;
        if (!_animator.Exists())
            return;
        bool boosting = _car.IsBoosting;
        float scale = boosting ? boostSpeedMultiplier : moveSpeedMultiplier;
        _animator.SetFloat(CarSpeed, _speed);
        // The added 1 keeps the lift moving at a standstill: with the default factors, speed 0
        // gives 1, speed 0.5 gives 1.5, and 3 on a boost.
        _animator.SetFloat(AnimationSpeed, (_speed + 1f) * scale);
        _animator.SetBool(Boosting, boosting);
    }
}
