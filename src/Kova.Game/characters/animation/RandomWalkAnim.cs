namespace com.quorvane.KOVA;

/// <summary>Gives each enemy one of several walks, with the run speed that matches it.</summary>
public sealed class RandomWalkAnim : RandomAnimParameter
{
    public const string WalkAnimationVariant = "WalkAnimationVariant";

    [Authored]
    internal CharacterAnimationController? _characterAnimationController;

    /// <summary>One a variant.</summary>
    [Authored]
    internal float[] _runAnimationSpeed = [];

    [Authored]
    public bool forceVariant;

    [Authored]
    public int forceVal;

    protected override void Start()
    {
        animatorParamName = WalkAnimationVariant;
        int variant = forceVariant ? forceVal : Chance.Range(0, animationVariantsCount);
        // A variant without a speed of its own keeps the controller's.
        if (_characterAnimationController is { } controller && variant >= 0 && variant < _runAnimationSpeed.Length)
            controller._baseRunAnimationSpeed = _runAnimationSpeed[variant];
        SetAnimatorParameter(animatorParamName, variant);
    }
}
