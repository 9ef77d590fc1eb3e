namespace Kova.Engine.Animation;

internal enum PosePart
{
    Turn,
    MoveX,
    MoveY,
    ScaleX,
    ScaleY,
}

/// <summary>The placement of a bone or object. Turns and moves count from its rest pose; scales are absolute.</summary>
internal sealed record PoseChannel(string Target, PosePart Part) : Channel(Target)
{
    public override Vector4 Neutral => Part is PosePart.ScaleX or PosePart.ScaleY ? Vector4.UnitX : Vector4.Zero;

    public override ChannelBinding? Bind(GameObject root, Skeleton? skeleton)
    {
        if (skeleton?.FindBone(Target) is { } bone)
            return Bind(bone);
        return FindObject(root) is { } transform ? Bind(transform) : null;
    }

    private ChannelBinding Bind(Bone bone) => new BonePoseBinding(bone, Part);

    private ChannelBinding Bind(Transform t)
    {
        var rotation = t.LocalRotation;
        return Part switch
        {
            PosePart.Turn => Number(t, 0f, angle => t.LocalRotation = rotation * Quaternion.AboutZ(angle)),
            PosePart.ScaleX => Number(t, t.LocalScale.X, x => t.LocalScale = t.LocalScale with { X = x }),
            PosePart.ScaleY => Number(t, t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }),
            _ => BindMove(t, Part == PosePart.MoveX ? Vector2.UnitX : Vector2.UnitY),
        };
    }

    private static ChannelBinding BindMove(Transform transform, Vector2 axis)
    {
        var offset = new TransformOffset(transform);
        return Number(transform, 0f, distance => offset.Set(axis * distance));
    }
}

/// <summary>
/// A part of a bone's pose. A rig has many, each written every frame that it is keyed, so the binding holds the bone
/// itself rather than a setter.
/// </summary>
internal sealed class BonePoseBinding(Bone bone, PosePart part)
    : ChannelBinding(null, part is PosePart.ScaleX or PosePart.ScaleY ? Vector4.UnitX : Vector4.Zero)
{
    public override bool IsNumber => true;

    protected override void Set(Vector4 value)
    {
        switch (part)
        {
            case PosePart.Turn:
                bone.Rotation = value.X;
                break;
            case PosePart.MoveX:
                bone.X = bone.SetupPosition.X + value.X;
                break;
            case PosePart.MoveY:
                bone.Y = bone.SetupPosition.Y + value.X;
                break;
            case PosePart.ScaleX:
                bone.ScaleX = value.X;
                break;
            default:
                bone.ScaleY = value.X;
                break;
        }
    }
}
