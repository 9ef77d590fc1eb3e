/*
 * The bound index is checked against _graphics by TryPick, and a rejected one leaves the follower
 * on the skeleton it had. Validate looks for the follower on the same object when none is
 * assigned.
 */
namespace com.quorvane.ui;

/// <summary>Makes a bone follower follow the skeleton that a bound index chooses.</summary>
public sealed class UIBoneFollowerGraphicBinding : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal BoneFollower _boneFollowerGraphic = null!;

    [Authored]
    internal SkeletonGraphic[] _graphics = [];

    [UIBindableProperty]
    public int GraphicIndex
    {
        set
        {
            if (TryPick(_graphics, value, out var graphic, "GraphicIndex is out of bounds ({0}/{1})"))
                _boneFollowerGraphic.Source = graphic.Animation;
        }
    }

    public void Validate() => _boneFollowerGraphic ??= GetComponent<BoneFollower>()!;
}
