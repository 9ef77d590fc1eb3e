namespace Kova.Engine.UI;

/// <summary>A stick whose ring stays where it was put.</summary>
public sealed class FixedJoystick : Joystick;
