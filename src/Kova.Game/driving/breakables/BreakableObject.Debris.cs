/*
 * Throws a broken object's pieces outward as simulated bodies and later puts them back. Break
 * releases as many pieces as the level-wide count allows and hides the rest, DisablePieces then
 * stops those left behind the camera, and CollectPieces restores the unbroken layout. The static
 * count must match the sum of the objects' active lists, so lists are emptied through
 * ForgetPieces, which subtracts them first.
 */
using System.Collections;

namespace com.quorvane.KOVA;

public partial class BreakableObject
{
    public const int MAX_DEBRIS_COUNT = 100;

    /// <summary>Pieces released and not yet taken back, over the whole level.</summary>
    private static int _currentDebrisCount;

    [Authored]
    internal Collider[] _colliders = [];

    /// <summary>One for each collider, in the same order.</summary>
    [Authored]
    internal Body[] _childRigidbodies = [];

    [Authored]
    internal float _parentVelocityFactor = 0.2f;

    [Authored]
    internal float _breakVelocity = 1f;

    /// <summary>Radians a second.</summary>
    [Authored]
    internal float _angularVelocityRange = 20f;

    [Authored]
    internal bool _useCarAsBaseVelocity;

    [Authored]
    internal float _colliderDensity = 1f;

    [Authored]
    internal float _disableDistance = 15f;

    /// <summary>For the look of it: dust, splinters, hiding the whole picture.</summary>
    [Authored]
    internal AuthoredEvent _onBreak = new();

    private readonly List<Body> _activeChildRigidbodies = new(8);
    private Vector3[] _originalColliderLocalPositions = [];

    /// <summary>
    /// A static count outlives the objects it counts, so a reset of the game loop has to clear it.
    /// </summary>
    static BreakableObject() => GameLoop.OnReset += () => _currentDebrisCount = 0;

    /// <summary>
    /// Limits one object's release by the pieces already out: 50 still allows 100, 51 allows 5, 71
    /// allows 4 and 91 allows 2.
    /// </summary>
    private static int DebrisBudget =>
        _currentDebrisCount switch
        {
            > 90 => 2,
            > 70 => 4,
            > 50 => 5,
            _ => MAX_DEBRIS_COUNT,
        };

    /// <summary>Takes the pieces from the object's children; for use while authoring.</summary>
    public void GetColliders()
    {
        // Release pairs the two arrays by index, so each piece needs both a collider and a body,
        // found in the same order.
        _colliders = Utils.GetChildComponentsWithoutParent<Collider>(GameObject);
        _childRigidbodies = Utils.GetChildComponentsWithoutParent<Body>(GameObject);
        _rigidBody = GetComponent<Body>()!;
    }

    public void Break()
    {
        OnBroken();
        _broken = true;
        var source =
            _useCarAsBaseVelocity && DrivingLevelState.currentCar.OrNull() is { } car ? car.RigidBody2D : _rigidBody;
        // Velocity and centre of mass are read before the whole body leaves the simulation below.
        var inherited = source.Velocity * _parentVelocityFactor;
        var centre = _rigidBody.WorldCenterOfMass;
        _rigidBody.Simulated = false;

        // Uncounts pieces still listed from an earlier break; otherwise the addition after the
        // loop would count them twice.
        ForgetPieces();
        int budget = DebrisBudget;
        for (int i = 0; i < _colliders.Length; i++)
        {
            if (i < budget)
                Release(i, centre, inherited);
            else
                _colliders[i].GameObject.SetActive(false);
        }
        _currentDebrisCount += _activeChildRigidbodies.Count;
        _onBreak.Invoke();
    }

    /// <summary>Takes each piece out of the simulation once it is well behind the camera.</summary>
    public IEnumerator DisablePieces()
    {
        var camera = GameManager.Instance.OrNull()?.CarCamera;
        bool anyMoving = true;
        while (anyMoving && camera.Exists())
        {
            // A piece stopped in this pass still counts as moving, so the loop ends one pass
            // later. Stopped pieces stay in the list and in the level's count.
            anyMoving = false;
            foreach (var piece in _activeChildRigidbodies)
            {
                anyMoving |= piece.Simulated;
                if (piece.Simulated && camera.Transform.Position.X - piece.Position.X > _disableDistance)
                    piece.Simulated = false;
            }
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnDestroy() => ForgetPieces();

    private void Release(int index, Vector2 centre, Vector2 inherited)
    {
        var (collider, piece) = (_colliders[index], _childRigidbodies[index]);
        // Starts from the authored offset under the object's present transform, so pieces appear
        // where the object broke.
        collider.Transform.Position = Transform.TransformPoint(_originalColliderLocalPositions[index]);
        (collider.Enabled, collider.Density, piece.Simulated) = (true, _colliderDensity, true);
        _activeChildRigidbodies.Add(piece);

        var outward = (piece.WorldCenterOfMass - centre).Normalized * _breakVelocity;
        piece.Velocity = (inherited + outward).ClampLength(PhysicsUtils.MAX_VELOCITY_MAGNITUDE);
        // The range and its cap are in radians, while the body takes degrees: 20 becomes about
        // 1146 if the cap allows it.
        float spin = MathF.Min(_angularVelocityRange, PhysicsUtils.MAX_ANGULAR_VELOCITY_RAD);
        piece.AngularVelocity = Rng.Range(-spin, spin) * Maths.Rad2Deg;
    }

    private void CollectPieces()
    {
        // Must come before ForgetPieces, which empties the list that this loop walks.
        foreach (var piece in _activeChildRigidbodies)
            piece.Simulated = false;
        ForgetPieces();
        // Covers all colliders, not just the released ones, because Break deactivated those over
        // the budget. They stay disabled until Release enables them.
        for (int i = 0; i < _colliders.Length; i++)
        {
            var collider = _colliders[i];
            collider.Enabled = false;
            collider.GameObject.SetActive(true);
            collider.Transform.LocalPosition = _originalColliderLocalPositions[i];
            collider.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private void ForgetPieces()
    {
        _currentDebrisCount -= _activeChildRigidbodies.Count;
        _activeChildRigidbodies.Clear();
    }
}
