namespace com.quorvane.KOVA;

/// <summary>Hangs its object from the one that carries a tag.</summary>
public sealed class BoneTransformAttacher : Behaviour
{
    [Authored]
    internal string _tag = "";

    protected override void OnCreate()
    {
        if (GameObject.FindWithTag(_tag) is { } holder)
            Transform.SetParent(holder.Transform, keepWorldPose: false);
    }
}
