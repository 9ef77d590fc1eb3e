namespace Kova.Engine.Physics;

/// <summary>Where a contact is in its life.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
