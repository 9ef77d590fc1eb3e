namespace com.quorvane.KOVA;

/// <summary>Stretches its object up and down as a bone of a skeleton swells.</summary>
public sealed class WormBossBoneScaler : Behaviour
{
    [Authored]
    public SkeletonAnimation? skeleton;

    [Authored]
    public string boneName = "";

    [Authored]
    public float multiplyValue = 1f;

    private Bone? bone;

    protected override void Update()
    {
        if (!skeleton.Exists())
            return;
        bone ??= skeleton.Skeleton.FindBone(boneName);
        if (bone is null)
            return;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Y = (bone.ScaleX - 1f) * multiplyValue + 1f };
    }
}
