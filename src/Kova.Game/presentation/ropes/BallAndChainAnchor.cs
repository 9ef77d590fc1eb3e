/*
 * Detaches the active children at Start, so that they no longer move with this object, then drives
 * the anchor body from the car's motion in every fixed step. The list filled at Start keeps hold
 * of the detached links, and enabling, disabling and destroying are passed on to them through it.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps the anchor of a jointed chain glued to the car, a step ahead, while its links hang free in the world.</summary>
public sealed class BallAndChainAnchor : Behaviour
{
    [Authored]
    internal Transform _targetTransform = null!;

    [Authored]
    internal Body _anchorRigidbody = null!;

    [Authored]
    internal Body _carRigidBody = null!;

    private Vector3 _positionOffset;
    private readonly List<Transform> _childTransform = [];

    protected override void Start()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            _childTransform.Add(Transform.GetChild(i));
        // Detaching waits until all children are collected, because it shrinks the child list that
        // the loop above indexes.
        foreach (var child in _childTransform)
        {
            if (child.GameObject.ActiveSelf)
                child.SetParent(null);
        }
        _positionOffset = _targetTransform.Position - _carRigidBody.Transform.Position;
    }

    protected override void FixedUpdate()
    {
        var turned = Quaternion.AboutZ(_carRigidBody.Rotation).Rotate(_positionOffset);
        // At 10 units a second and a step of 0.02, the lead is 0.2 units.
        _anchorRigidbody.MovePosition(
            _carRigidBody.Position + _carRigidBody.Velocity * Time.FixedDeltaTime + Utils.ConvertToVector2(turned)
        );
    }

    protected override void OnEnable()
    {
        foreach (var child in _childTransform)
            child.GameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var child in _childTransform)
        {
            // A detached link can be destroyed separately from this object.
            if (child.Exists())
                child.GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var child in _childTransform)
        {
            if (child.Exists())
                child.GameObject.Destroy();
        }
    }
}
