namespace Kova.Engine.Physics;

/// <summary>Whether a push lasts for the next step or acts at once.</summary>
public enum ForceMode
{
    Force,
    Impulse,
}
