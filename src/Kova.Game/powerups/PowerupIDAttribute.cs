namespace com.quorvane.KOVA;

/// <summary>A number that holds a powerup's id.</summary>
public sealed class PowerupIDAttribute : AuthoringMarkerAttribute;
