namespace com.quorvane.KOVA;

/// <summary>Carries the hero through a teleporter.</summary>
public sealed class TeleporterActivator : Behaviour
{
    internal static bool _inTeleportSequence;

    public static bool InTeleport => _inTeleportSequence;

    // TODO: teleport.
}
