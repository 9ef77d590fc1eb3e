/*
 * Setup records the local pose of the listed transforms, and setting the index writes the recorded
 * pose back to the one chosen.
 */
namespace com.quorvane.ui;

/// <summary>Gives the transform that a bound index chooses its first pose back.</summary>
public sealed class UIResetTransformBinding : UIBaseBinding
{
    [Authored]
    internal Transform[] _transforms = [];

    /// <summary>
    /// Runs parallel to _transforms, so that array must keep its order and length after Setup for
    /// an index to find the right pose.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _initialPoses = [];

    [UIBindableProperty]
    public int TransformIndex
    {
        set
        {
            if (TryPick(_transforms, value, out var target, "Transform index {0} is out of bounds"))
                (target.LocalPosition, target.LocalRotation, target.LocalScale) = _initialPoses[value];
        }
    }

    protected override void Setup() =>
        _initialPoses = [
            .. _transforms.Select(target => (target.LocalPosition, target.LocalRotation, target.LocalScale)),
        ];
}
