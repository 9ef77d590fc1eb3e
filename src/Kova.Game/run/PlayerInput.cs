namespace com.quorvane.KOVA;

/// <summary>The player's controls in a run.</summary>
// TODO: read the controls.
public static class PlayerInput
{
    public static bool ControlsEnabled { get; set; } = true;
}
