namespace com.quorvane.KOVA;

/// <summary>Switches root motion as a character enters and leaves a state.</summary>
public sealed class CharacterRootMotionBehaviour : StateBehaviour
{
    [Authored]
    internal bool _toggleOnWhenEnter = true;

    [Authored]
    internal bool _toggleOffWhenEnter;

    [Authored]
    internal bool _toggleOffWhenExit = true;

    [Authored]
    internal bool _toggleOnWhenExit;

    // TODO: switch it.
}
