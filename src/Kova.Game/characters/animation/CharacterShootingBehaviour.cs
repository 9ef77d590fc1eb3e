namespace com.quorvane.KOVA;

/// <summary>Marks a state as one of shooting.</summary>
public sealed class CharacterShootingBehaviour : StateBehaviour
{
    [Authored]
    internal ShootingType _shootingType;

    // TODO: tell the animation controller.

    /// <summary>Which gun is firing.</summary>
    public enum ShootingType
    {
        Standard = 0,
        Secondary = 1,
        MechArm = 2,
    }
}
