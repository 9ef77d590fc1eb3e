namespace Kova.Engine.Animation;

/// <summary>Keeps its object on a bone, in the world or in the UI.</summary>
public sealed class BoneFollower : AnimatedComponent
{
    private (Skeleton? Skeleton, string? Name, Bone? Bone) _found;

    /// <summary>When not set, the nearest skeleton above this object.</summary>
    [Authored]
    public SkeletonAnimation? Source { get; set; }

    [Authored]
    public string BoneName { get; set; } = "";

    [Authored]
    public bool FollowRotation { get; set; } = true;

    [Authored]
    public bool FollowScale { get; set; }

    public Bone? Bone
    {
        get
        {
            if (!Source.Exists())
                return null;
            // A skeleton keeps its bones for good, so the search by name is made again only for another skeleton or name.
            var skeleton = Source.Skeleton;
            if (_found.Skeleton != skeleton || !ReferenceEquals(_found.Name, BoneName))
                _found = (skeleton, BoneName, skeleton.FindBone(BoneName));
            return _found.Bone;
        }
    }

    private protected override AnimationStage Stage => AnimationStage.Followers;

    public override void Advance(float seconds)
    {
        Source ??= Transform.Parent?.GetComponentInParent<SkeletonAnimation>();
        if (Bone is not { } bone)
            return;

        var frame = Source!.Transform;
        var unit = Source.UnitSize;
        Transform.Position = frame.TransformPoint(new Vector3(bone.WorldPosition * unit, 0f));
        if (FollowRotation)
            Turn(frame, bone.WorldRotation);
        if (FollowScale)
            Transform.LocalScale = new Vector3(bone.ScaleX, bone.ScaleY, 1f);
    }

    private void Turn(Transform frame, float angle)
    {
        if (Transform.Parent == frame)
        {
            Transform.LocalRotation = Quaternion.AboutZ(angle);
            return;
        }
        var scale = frame.LossyScale;
        Transform.Rotation = frame.Rotation * Quaternion.AboutZ(scale.X * scale.Y < 0f ? -angle : angle);
    }
}
