using Kova.Engine.Physics;

namespace Kova.Engine.Animation;

/// <summary>Hands its object's skeleton over to physics: each limb of the rig becomes a hinged body in a child object.</summary>
public sealed class SkeletonRagdoll : Behaviour
{
    // Pictures have margins and outlines; a body a little smaller lets them rest on the ground, not above it.
    private const float Fit = 0.85f;

    private readonly List<Limb> _limbs = [];

    [Authored]
    private Body[] _bodies = [];
    private bool _limbsMayCollide;

    /// <summary>Cloned for each limb, to give it the game's own components.</summary>
    [Authored]
    public GameObject? LimbTemplate { get; set; }

    /// <summary>The limbs' layer; when negative, this object's.</summary>
    [Authored]
    public int LimbLayer { get; set; } = -1;

    /// <summary>Kilograms for each unit of a limb's mass in the rig.</summary>
    [Authored]
    public float MassScale { get; set; } = 1f;

    [Authored]
    public float GravityScale { get; set; } = 1f;

    /// <summary>The first limb stays where it is and the others dangle from it.</summary>
    [Authored]
    public bool PinRoot { get; set; }

    /// <summary>The pull, in newtons, at which joints tear.</summary>
    [Authored]
    public float BreakForce
    {
        get;
        set
        {
            field = value;
            foreach (var limb in _limbs)
                limb.Hinge?.BreakForce = value;
        }
    } = float.PositiveInfinity;

    public bool IsActive { get; private set; }

    /// <summary>Empty until the ragdoll is first applied.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;
    public Body? RootBody => _bodies.FirstOrDefault();

    private SkeletonAnimation Source => field ??= GetComponent<SkeletonAnimation>()!;

    /// <summary>The body of a bone, or of the limb that carries it.</summary>
    public Body? GetBody(string boneName) => LimbCarrying(Source.Skeleton.FindBone(boneName))?.Body;

    /// <summary>Lets go, from the pose of this moment. Bodies are built the first time only; a second call changes nothing.</summary>
    public void Apply()
    {
        if (IsActive)
            return;
        IsActive = true;
        if (_limbs.Count == 0)
            Build();
        ResetPose();
        foreach (var limb in _limbs)
            limb.Body.GameObject.SetActive(true);
        Source.UpdateLocal += PinBones;
    }

    /// <summary>Gives the bones back to their clips and takes the bodies out of the world.</summary>
    public void Remove()
    {
        IsActive = false;
        Source.UpdateLocal -= PinBones;
        foreach (var limb in _limbs)
        {
            limb.Bone.Pinned = null;
            limb.Body.GameObject.SetActive(false);
        }
    }

    /// <summary>Puts the bodies back on the animated pose, at rest and with whole joints: for a ragdoll that is reused.</summary>
    public void ResetPose()
    {
        foreach (var limb in _limbs)
            limb.Bone.Pinned = null;
        Source.Skeleton.UpdateWorldTransform();
        foreach (var limb in _limbs)
        {
            limb.Body.Transform.LocalPosition = new Vector3(limb.Bone.WorldPosition, 0f);
            limb.Body.Transform.LocalRotation = Quaternion.AboutZ(limb.Bone.WorldRotation);
            (limb.Body.Velocity, limb.Body.AngularVelocity) = (Vector2.Zero, 0f);
            if (limb.Parent is not null)
                Join(limb, limb.Parent);
        }
        _limbsMayCollide = true;
    }

    // A copy of a figure that has once fallen builds limbs of its own.
    protected override void OnAfterLoad()
    {
        foreach (var body in _bodies)
            body.GameObject.DestroyImmediate();
        _bodies = [];
    }

    protected override void OnEnable() => _limbsMayCollide = true;

    // Physics forgets which pairs to ignore whenever they are switched off.
    protected override void FixedUpdate()
    {
        if (!_limbsMayCollide || !IsActive)
            return;
        _limbsMayCollide = false;
        for (var i = 0; i < _limbs.Count; i++)
        {
            for (var j = 0; j < i; j++)
                PhysicsWorld.IgnoreCollision(_limbs[i].Collider, _limbs[j].Collider);
        }
    }

    private void PinBones(SkeletonAnimation skeleton)
    {
        foreach (var limb in _limbs)
        {
            var transform = limb.Body.Transform;
            var right = transform.LocalRotation.Rotate(Vector3.UnitX).XY.Normalized;
            limb.Bone.Pinned = new(
                right.X,
                right.Y,
                -right.Y,
                right.X,
                transform.LocalPosition.X,
                transform.LocalPosition.Y
            );
        }
    }

    private Limb? LimbCarrying(Bone? bone) =>
        bone is null ? null : _limbs.Find(limb => limb.Bone == bone) ?? LimbCarrying(bone.Parent);

    private void Build()
    {
        // Limbs are put together under an idle parent, so that the game's components wake to a whole body and joint.
        var workshop = new GameObject("Ragdoll workshop");
        workshop.SetActive(false);
        foreach (var shape in Source.Rig.Limbs)
        {
            var holder = LimbTemplate?.Clone(workshop.Transform) ?? new GameObject(shape.Bone);
            holder.SetActive(false);
            holder.Transform.SetParent(Transform, keepWorldPose: false);
            (holder.Name, holder.Layer) = (shape.Bone, LimbLayer < 0 ? GameObject.Layer : LimbLayer);
            _limbs.Add(NewLimb(shape, holder));
        }
        workshop.DestroyImmediate();
        _bodies = [.. _limbs.Select(limb => limb.Body)];
    }

    private Limb NewLimb(RigLimb shape, GameObject holder)
    {
        var bone = Source.Skeleton.FindBone(shape.Bone)!;
        var parent = LimbCarrying(bone.Parent);
        var body = holder.AddComponent<Body>();
        body.Type = PinRoot && parent is null ? BodyType.Kinematic : BodyType.Dynamic;
        (body.Mass, body.GravityScale, body.AngularDrag) = (shape.Mass * MassScale, GravityScale, 1f);

        var box = OutlineOf(bone);
        var collider = holder.AddComponent<CapsuleCollider>();
        (collider.Offset, collider.Size) = (box.Center - bone.Joint, new Vector2(box.Width, box.Height) * Fit);
        collider.Direction = box.Width > box.Height ? CapsuleDirection.Horizontal : CapsuleDirection.Vertical;
        return new Limb(shape, bone, parent, body, collider);
    }

    /// <summary>The box, in the drawing, around a limb and the hand or foot that it carries.</summary>
    private Rect OutlineOf(Bone bone)
    {
        var (min, max) = (bone.Joint - new Vector2(0.02f), bone.Joint + new Vector2(0.02f));
        foreach (var slot in Source.Skeleton.Slots)
        {
            var isCarried = slot.Bone.Parent == bone && !Source.Rig.Limbs.Exists(limb => limb.Bone == slot.Name);
            if ((slot.Bone == bone || isCarried) && slot.Sprite?.Rect is { } box)
                (min, max) = (Vector2.Min(min, new(box.XMin, box.YMin)), Vector2.Max(max, new(box.XMax, box.YMax)));
        }
        return Rect.FromMinMax(min, max);
    }

    private void Join(Limb limb, Limb parent)
    {
        var hinge = limb.Hinge ?? limb.Body.GameObject.AddComponent<HingeJoint>();
        hinge.Enabled = false;

        // A hinge counts from the pose in which it takes hold, and must not start beyond its limits.
        var bend = Maths.DeltaAngle(parent.Bone.WorldRotation, limb.Bone.WorldRotation);
        hinge.SetLimits(MathF.Min(limb.Shape.MinAngle - bend, 0f), MathF.Max(limb.Shape.MaxAngle - bend, 0f));
        (hinge.ConnectedBody, hinge.BreakForce, hinge.Enabled) = (parent.Body, BreakForce, true);
    }

    private sealed record Limb(RigLimb Shape, Bone Bone, Limb? Parent, Body Body, Collider Collider)
    {
        /// <summary>The joint to the parent, unless it has torn. Game code may have replaced it, or added others.</summary>
        public HingeJoint? Hinge =>
            Parent is null
                ? null
                : Body
                    .GameObject.Components.OfType<HingeJoint>()
                    .FirstOrDefault(joint => joint.ConnectedBody == Parent.Body);
    }
}
