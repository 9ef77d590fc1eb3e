namespace com.quorvane.KOVA;

/// <summary>Leaves magma where its enemy dies.</summary>
// TODO: spawn it.
public sealed class SpawnMagmaPerk : Behaviour;
