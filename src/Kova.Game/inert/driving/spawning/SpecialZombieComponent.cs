namespace com.quorvane.KOVA;

/// <summary>Marks a special zombie.</summary>
public sealed class SpecialZombieComponent : Component;
